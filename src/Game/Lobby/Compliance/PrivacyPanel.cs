namespace Harrowdeep.Game;

/// <summary>
/// The privacy menu opened from the settings: the game's information page, the privacy policy, the user
/// agreement and the three publisher pages (software list, permissions, collected information), each the
/// game's own page unless the build's settings give an address; its content scales in and out.
/// </summary>
public sealed class PrivacyPanel : HudBase
{
    public const float ScaleSeconds = 0.2f;

    public static readonly (string Node, int Key)[] Captions =
    [
        ("text_privacy", 21),
        ("text_agreement", 22),
        ("text_information", 23),
        ("text_sdks", 24),
        ("text_authority", 25),
        ("text_collection", 26),
        ("text_title", 38),
    ];

    public Button? btn_privacy;
    public Button? btn_agreement;
    public Button? btn_information;
    public Button? btn_sdks;
    public Button? btn_authority;
    public Button? btn_collection;
    public Button? btn_close;
    public Node? m_All;

    public override void BindElement()
    {
        base.BindElement();
        btn_privacy = Find<Button>("btn_privacy");
        btn_agreement = Find<Button>("btn_agreement");
        btn_information = Find<Button>("btn_information");
        btn_sdks = Find<Button>("btn_sdks");
        btn_authority = Find<Button>("btn_authority");
        btn_collection = Find<Button>("btn_collection");
        btn_close = Find<Button>("btn_close");
        m_All = Find("All");
        foreach ((string node, int key) in Captions)
            if (Find<Text>(node) is { } text)
                _ = new LanguageText(text, key, null);
        btn_privacy?.OnClick.AddListener(ShowPrivacy);
        btn_agreement?.OnClick.AddListener(ShowAgreement);
        btn_information?.OnClick.AddListener(ShowInformation);
        btn_sdks?.OnClick.AddListener(ShowSdks);
        btn_authority?.OnClick.AddListener(ShowAuthority);
        btn_collection?.OnClick.AddListener(ShowCollection);
        btn_close?.OnClick.AddListener(Close);
        SetBtns();
    }

    public override void Show()
    {
        base.Show();
        if (m_All == null)
            return;
        Tweens.Kill(m_All);
        m_All.LocalScale = Vector3.Zero;
        m_All.TweenScale(1, ScaleSeconds);
    }

    /// <summary>Shrinks the content, then hides the panel.</summary>
    public override void Close()
    {
        GameSound.SystemButton();
        if (m_All == null)
        {
            base.Close();
            return;
        }
        m_All.TweenScale(0, ScaleSeconds).OnComplete(() => base.Close());
    }

    /// <summary>Every entry is shown on the desktop.</summary>
    public void SetBtns() { }

    public void ShowPrivacy() => Open(PageKind.Privacy);

    public void ShowAgreement() => Open(PageKind.Agreement);

    public void ShowInformation()
    {
        GameSound.SystemButton();
        HudCore.Show(HudTag.InformationPanel, HudOpenType.AddOpen);
    }

    public void ShowSdks() => Open(PageKind.SoftwareList);

    public void ShowAuthority() => Open(PageKind.Permissions);

    public void ShowCollection() => Open(PageKind.Collection);

    private static void Open(PageKind page)
    {
        GameSound.SystemButton();
        BrowerCore.OpenUrl(ServiceSettings.Current.PageAddress(page));
    }
}
