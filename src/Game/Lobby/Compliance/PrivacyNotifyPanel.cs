namespace Harrowdeep.Game;

/// <summary>
/// The consent notice: a body with links to the privacy policy and the user agreement, a refuse button that
/// quits and an agree button that records the consent in the profile. Nothing in the game opens it by itself.
/// </summary>
public sealed class PrivacyNotifyPanel : HudBase
{
    public const int TitleKey = 344;
    public const int BodyKey = 345;
    public const int RefuseKey = 346;
    public const int AgreeKey = 347;
    public const int PrivacyNameKey = 21;
    public const int AgreementNameKey = 22;

    /// <summary>The body's two places for the links.</summary>
    public const string Placeholder = "%s";

    public const string LinkFormat = "<a href={0}>[{1}]</a>";

    private static readonly System.Text.CompositeFormat Link = System.Text.CompositeFormat.Parse(LinkFormat);

    public LinkText? hyperText;
    public Button? btnLeft;
    public Button? btnRight;
    public Text? txtBtnLeft;
    public Text? txtBtnRight;
    public Text? txtTitle;
    public string mLink0 = "";
    public string mName0 = "隐私协议";
    public string mLink1 = "";
    public string mName1 = "用户协议";

    public string GetHyperlinkInfo0 => string.Format(CultureInfo.InvariantCulture, Link, mLink0, mName0);

    public string GetHyperlinkInfo1 => string.Format(CultureInfo.InvariantCulture, Link, mLink1, mName1);

    public override void BindElement()
    {
        base.BindElement();
        hyperText = Find<LinkText>("textNotify");
        btnLeft = Find<Button>("btnLeft");
        btnRight = Find<Button>("btnRight");
        txtBtnLeft = FirstText(btnLeft);
        txtBtnRight = FirstText(btnRight);
        txtTitle = Find<Text>("textTitle");
        Bind(txtBtnLeft, RefuseKey);
        Bind(txtBtnRight, AgreeKey);
        Bind(txtTitle, TitleKey);
        FindLinks();
        btnLeft?.OnClick.AddListener(OnClickRefuse);
        btnRight?.OnClick.AddListener(OnClickAgree);
        hyperText?.OnLinkClicked.AddListener(OnClickUrl);
    }

    private void FindLinks()
    {
        mLink0 = ServiceSettings.Current.PageAddress(PageKind.Privacy);
        mLink1 = ServiceSettings.Current.PageAddress(PageKind.Agreement);
    }

    private static Text? FirstText(Button? b) =>
        b != null && b.Node.Children.Count > 0 ? b.Node.Children[0].GetComponent<Text>() : null;

    private static void Bind(Text? t, int key)
    {
        if (t != null)
            _ = new LanguageText(t, key, null);
    }

    public override void Show()
    {
        base.Show();
        // The game's own pages follow the language, which may have changed since the last show.
        FindLinks();
        mName0 = LocalizeCore.Get(PrivacyNameKey);
        mName1 = LocalizeCore.Get(AgreementNameKey);
        if (hyperText != null)
            Compose(hyperText, LocalizeCore.Get(BodyKey), mName0, mLink0, mName1, mLink1);
    }

    /// <summary>
    /// Lays the body out as piece, privacy link, piece, agreement link, piece. A body that does not split in
    /// three is shown whole, without its placeholders, with both links after it.
    /// </summary>
    public static void Compose(LinkText label, string body, string name0, string link0, string name1, string link1)
    {
        string[] pieces = body.Replace(Placeholder, "_", StringComparison.Ordinal).Split('_');
        var sb = new System.Text.StringBuilder();
        label.ClearLinks();
        if (pieces.Length != 3)
        {
            sb.Append(body.Replace(Placeholder, "", StringComparison.Ordinal).TrimEnd()).Append('\n');
            pieces = ["", " ", ""];
        }
        sb.Append(pieces[0]);
        AppendLink(label, sb, name0, link0);
        sb.Append(pieces[1]);
        AppendLink(label, sb, name1, link1);
        sb.Append(pieces[2]);
        label.Value = sb.ToString();
    }

    private static void AppendLink(LinkText label, System.Text.StringBuilder sb, string name, string link)
    {
        string shown = "[" + name + "]";
        label.AddLink(sb.Length, shown.Length, link);
        sb.Append(shown);
    }

    public void OnClickUrl(string address) => BrowerCore.OpenUrl(address);

    /// <summary>Refusing quits at once; nothing is saved for the consent.</summary>
    public void OnClickRefuse()
    {
        GameSound.SystemButton();
        Application.Quit();
    }

    public void OnClickAgree()
    {
        GameSound.SystemButton();
        if (UserData.instance is { } data)
        {
            data.AgreePrivacy = true;
            data.SaveData();
        }
        Msger.Broadcast(GMsg.AgreePrivacy);
        Close();
    }
}
