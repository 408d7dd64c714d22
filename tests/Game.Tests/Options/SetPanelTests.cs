/*
 * Checks the settings panel against SettingCore and the store. Each test stages the options, opens
 * the panel, and works its buttons and sliders. A choice changes SettingCore and the display at
 * once, but is written to Preferences only when the panel closes or the privacy button is pressed.
 * Closing takes time, so tests run the world on before they expect the panel to be hidden.
 */
namespace Harrowdeep.Game.Tests.Options;

public class SetPanelTests
{
    /// <summary>
    /// The current choice shows in two ways that must agree: its button does not answer and its
    /// mark is visible.
    /// </summary>
    private static bool Current(SetPanel panel, string button) =>
        !panel.Find<Button>(button)!.Interactable && panel.Find(button)!.Find(SetPanel.SelectedMark)!.ActiveSelf;

    [Fact]
    public void Opening_shows_the_settings_as_they_are_with_the_current_choices_not_answering() =>
        Isolated.Run(static () =>
        {
            OptionsFixture.Stage();
            // 0.555 tells cutting from rounding: the label must read 55%, not 56%, while the
            // slider keeps the exact value.
            SettingCore.m_SoundValue = 0.555;
            SettingCore.SetRenderLevel(2);
            SetPanel panel = OptionsFixture.Open<SetPanel>(HudTag.SetPanel);

            Assert.Equal("55%", panel.txtSoundValue!.Value);
            Assert.Equal("100%", panel.txtMusicValue!.Value);
            Assert.Equal(0.555f, panel.soundslider!.Value);
            // The bar shortens as the level number rises: level 2 leaves about a third, and level
            // 3, in the next test, leaves none.
            Assert.Equal(0.33f, panel.renderslider!.FillAmount);
            Assert.Equal("Privacy", panel.text_privacy!.Value);
            Assert.Equal(
                [false, false, true, false],
                Enumerable.Range(0, 4).Select(i => Current(panel, "screenlevel" + i))
            );
            Assert.Equal([false, true], Enumerable.Range(0, 2).Select(i => Current(panel, "btnlange" + i)));
            Assert.Equal(Vector3.One, panel.m_All!.LocalScale);
        });

    [Fact]
    public void Choices_take_effect_at_once_and_reach_the_store_when_the_panel_closes() =>
        Isolated.Run(static () =>
        {
            OptionsFixture.Stage();
            // Init takes the scale it finds as the full size, so this has to come first. Level 3
            // then gives 1 × 0.4.
            RenderSettings.RenderScale = 1;
            SettingCore.Init();
            SetPanel panel = OptionsFixture.Open<SetPanel>(HudTag.SetPanel);

            OptionsFixture.Click(panel, "screenlevel3");
            OptionsFixture.Click(panel, "btnlange0");
            panel.musicslider!.Value = 0.3f;
            Assert.Equal(0.4f, RenderSettings.RenderScale, 5);
            Assert.Equal(0f, panel.renderslider!.FillAmount);
            Assert.True(Current(panel, "screenlevel3"));
            Assert.False(Current(panel, "screenlevel0"));
            Assert.Equal(0, SettingCore.langetype);
            Assert.Equal("隐私", panel.text_privacy!.Value);
            Assert.Equal("30%", panel.txtMusicValue!.Value);
            // Nothing is stored yet, although the choices already show and work.
            Assert.Equal("", Preferences.GetString(SettingCore.SaveKey));

            OptionsFixture.Click(panel, "btnclose");
            // The click only starts the closing, so the panel still counts as shown until time has
            // passed.
            Assert.True(panel.isShow);
            OptionsFixture.Run(0.3f);
            Assert.False(panel.isShow);
            // Overwrites the live values with different ones, so what Init yields afterwards can
            // only have come from the store.
            SettingCore.langetype = 1;
            SettingCore.screenlevel = 0;
            SettingCore.Init();
            Assert.Equal((0, 3), (SettingCore.langetype, SettingCore.screenlevel));
            Assert.Equal(0.3, SettingCore.m_MusicValue, 5);
        });

    [Fact]
    public void The_privacy_button_saves_the_settings_before_the_privacy_pages_open() =>
        Isolated.Run(static () =>
        {
            OptionsFixture.Stage();
            var privacy = new SavedAtShow();
            HudCore.Register(HudTag.PrivacyPanel, privacy);
            SetPanel panel = OptionsFixture.Open<SetPanel>(HudTag.SetPanel);
            panel.soundslider!.Value = 0.2f;
            OptionsFixture.Click(panel, "btn_privacy");
            // Contains matches the start of the number, so a slider's float written out as
            // 0.20000000298 passes too.
            Assert.Contains("\"sound\":0.2", privacy.Saved);
            OptionsFixture.Run(0.3f);
            Assert.False(panel.isShow);
        });

    /// <summary>
    /// Stands in for the privacy panel and copies the stored settings at the moment it is shown.
    /// Reading the store after the click instead could not tell whether saving came before or after
    /// the opening.
    /// </summary>
    private sealed class SavedAtShow : HudBase
    {
        public string Saved = "";

        public override void Show()
        {
            base.Show();
            Saved = Preferences.GetString(SettingCore.SaveKey);
        }
    }
}
