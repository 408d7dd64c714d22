/*
 * Connects the sliders and choice buttons to SettingCore, which holds the settings; the panel
 * keeps just the views. BindElement finds the controls and wraps the choice buttons, InitListener
 * attaches the handlers, and Show copies the current settings into the controls at each opening. A
 * change updates the display here and is passed on to SettingCore at once. Saving is done by the
 * close and privacy handlers; Close alone does not save.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The settings panel: effect and music volumes, language and render level. Changes take effect at once
/// and are saved when the panel closes.
/// </summary>
public sealed partial class SetPanel : HudBase
{
    public const int KeyPrivacy = 19;
    public const float ScaleTime = 0.2f;

    /// <summary>The fill of the render-level meter per level (a separate list from the render scales).</summary>
    public static readonly List<float> rendervalue = [1f, 0.66f, 0.33f, 0f];

    public Slider? soundslider;
    public Slider? musicslider;
    public Button? btnclose;
    public Button? btn_privacy;
    public Text? text_privacy;
    public Image? renderslider;
    public readonly List<RenderBtn> RenderLevel = [];
    public readonly List<LangeBtn> btnlanges = [];
    public Text? txtSoundValue;
    public Text? txtMusicValue;
    public Node? m_All;

    public override void BindElement()
    {
        base.BindElement();
        btnclose = Find<Button>("btnclose");
        soundslider = Find<Slider>("soundslider");
        musicslider = Find<Slider>("musicslider");
        renderslider = Find<Image>("screenvalue");
        m_All = Find<Node>("All");
        // The count comes from SettingCore's list, not from the fill list above. A missing button
        // is skipped, so a list position can differ from the level; without screenlevel1, position
        // 1 holds level 2. Code that marks the choice therefore compares ids, not positions.
        for (int i = 0; i < SettingCore.rendervalue.Count; i++)
            if (Find<Button>("screenlevel" + i) is { } b)
                RenderLevel.Add(new RenderBtn(b, i, this));
        btn_privacy = Find<Button>("btn_privacy");
        text_privacy = Find<Text>("text_privacy");
        for (int i = 0; i < 2; i++)
            if (Find<Button>("btnlange" + i) is { } b)
                btnlanges.Add(new LangeBtn(b, i, this));
        txtSoundValue = Find<Text>("txtSoundValue");
        txtMusicValue = Find<Text>("txtMusicValue");
    }

    public override void InitListener()
    {
        base.InitListener();
        btnclose?.OnClick.AddListener(OnClickClose);
        soundslider?.OnValueChanged.AddListener(ChangeSound);
        musicslider?.OnValueChanged.AddListener(ChangeMusic);
        btn_privacy?.OnClick.AddListener(OnClickPrivacy);
    }

    public override void Show()
    {
        base.Show();
        if (m_All != null)
        {
            // Reopening during the closing animation must stop that tween, or its completion would
            // hide the panel again.
            Tweens.Kill(m_All);
            // Set before the node is activated, so the body grows from nothing instead of flashing
            // at its old size.
            m_All.LocalScale = Vector3.Zero;
            gameObject?.SetActive(true);
            m_All.TweenScale(1, ScaleTime);
        }
        if (soundslider != null)
            soundslider.Value = (float)SettingCore.m_SoundValue;
        if (musicslider != null)
            musicslider.Value = (float)SettingCore.m_MusicValue;
        // Written directly, so the text is right even if assigning the slider raises no change.
        WritePercent(txtSoundValue, (float)SettingCore.m_SoundValue);
        WritePercent(txtMusicValue, (float)SettingCore.m_MusicValue);
        // Keeps an out-of-range stored level usable as an index into the fills: -1 becomes 0 and 7
        // becomes 3.
        int level = Math.Clamp(SettingCore.screenlevel, 0, rendervalue.Count - 1);
        // Set takes whether the button can be clicked, so the current level gets false and the
        // others true.
        for (int i = 0; i < RenderLevel.Count; i++)
            RenderLevel[i].Set(RenderLevel[i].id != level);
        if (renderslider != null)
            renderslider.FillAmount = rendervalue[level];
        for (int i = 0; i < btnlanges.Count; i++)
            btnlanges[i].Set(btnlanges[i].id != SettingCore.langetype);
        if (text_privacy != null)
            text_privacy.Value = LocalizeCore.Get(KeyPrivacy);
    }

    /// <summary>Scales the body out, then hides.</summary>
    public override void Close()
    {
        // With no body to scale, or a panel already hidden, there is nothing to animate and the
        // base close runs at once.
        if (m_All == null || gameObject is not { ActiveSelf: true })
        {
            base.Close();
            return;
        }
        // Stops an opening tween that would pull the scale the other way. The panel stays active
        // until the new tween completes, so callers continue before it is hidden.
        Tweens.Kill(m_All);
        m_All.TweenScale(0, ScaleTime).OnComplete(base.Close);
    }

    public void ChangeSound(float v)
    {
        WritePercent(txtSoundValue, v);
        SettingCore.ChangeSound(v);
    }

    public void ChangeMusic(float v)
    {
        WritePercent(txtMusicValue, v);
        SettingCore.ChangeMusic(v);
    }

    public void ChangeLange(int lange)
    {
        for (int i = 0; i < btnlanges.Count; i++)
            btnlanges[i].Set(btnlanges[i].id != lange);
        // Must come before the privacy text is fetched, or that text would still be in the
        // previous language.
        SettingCore.SetLange(lange);
        if (text_privacy != null)
            text_privacy.Value = LocalizeCore.Get(KeyPrivacy);
    }

    public void ChangeRender(int id)
    {
        for (int i = 0; i < RenderLevel.Count; i++)
            RenderLevel[i].Set(RenderLevel[i].id != id);
        // An id without a fill entry leaves the meter as it is but is still passed to SettingCore;
        // level 2 fills it to 0.33.
        if (renderslider != null && id >= 0 && id < rendervalue.Count)
            renderslider.FillAmount = rendervalue[id];
        SettingCore.SetRenderLevel(id);
    }

    public void OnClickClose()
    {
        GameSound.SystemButton();
        Close();
        SettingCore.Save();
    }

    /// <summary>Saves first, so the privacy pages open over settings that are already kept.</summary>
    public void OnClickPrivacy()
    {
        GameSound.SystemButton();
        Close();
        SettingCore.Save();
        HudCore.Show(HudTag.PrivacyPanel, HudOpenType.AddOpen);
    }

    /// <summary>
    /// Rounds down, so 0.999 shows 99% and 100% appears only from a full 1.
    /// </summary>
    private static void WritePercent(Text? text, float v)
    {
        if (text != null)
            text.Value = ((int)MathF.Floor(v * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
