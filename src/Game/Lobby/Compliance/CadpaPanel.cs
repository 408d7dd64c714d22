namespace Harrowdeep.Game;

/// <summary>The age-rating notice: a title and a scrolling body whose "###" markers start new lines.</summary>
public sealed class CadpaPanel : HudBase
{
    public const int TitleKey = 18;
    public const int BodyKey = 20;
    public const string LineMarker = "###";

    public Text? text_info;
    public Button? btn_close;

    /// <summary>The scroll content, laid out again whenever the body changes.</summary>
    public Node? m_Content;

    public override void BindElement()
    {
        base.BindElement();
        text_info = Find<Text>("text_info");
        btn_close = Find<Button>("btn_close");
        m_Content = Find("Content");
        if (Find<Text>("text_title") is { } title)
            _ = new LanguageText(title, TitleKey, null);
        btn_close?.OnClick.AddListener(Close);
    }

    public override void Show()
    {
        base.Show();
        if (text_info == null)
            return;
        text_info.Value = LocalizeCore.Get(BodyKey).Replace(LineMarker, "\r\n", StringComparison.Ordinal);
        Layout.Run(text_info.Node);
        if (m_Content != null)
            Layout.Run(m_Content);
    }
}
