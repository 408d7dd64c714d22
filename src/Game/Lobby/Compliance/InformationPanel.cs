namespace Harrowdeep.Game;

/// <summary>The game's information page: name, distribution, version, rating status and a note on its data.</summary>
public sealed class InformationPanel : HudBase
{
    public const int CertifiedKey = 29;
    public const int NotCertifiedKey = 30;

    public static readonly (string Node, int Key)[] Captions =
    [
        ("text_certified", 28),
        ("text_gname", 31),
        ("text_gnames", 32),
        ("text_download", 33),
        ("text_downloads", 34),
        ("text_version", 35),
        ("text_versions", 36),
        ("text_title", 27),
        ("text_msg", 37),
    ];

    public Text? text_certifieds;

    public override void BindElement()
    {
        base.BindElement();
        text_certifieds = Find<Text>("text_certifieds");
        foreach ((string node, int key) in Captions)
            if (Find<Text>(node) is { } text)
                _ = new LanguageText(text, key, null);
        Find<Button>("btn_close")?.OnClick.AddListener(Close);
    }

    /// <summary>Reads the compliance core at every show; the start-up scene always has one.</summary>
    public override void Show()
    {
        base.Show();
        AACore core =
            AACore.Instance ?? throw new InvalidOperationException("No compliance core in the start-up scene.");
        if (text_certifieds != null)
            text_certifieds.Value = LocalizeCore.Get(core.m_Certified ? CertifiedKey : NotCertifiedKey);
    }
}
