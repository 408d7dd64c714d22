/*
 * Checks how settings survive a save and reload, and how Init treats stored text it cannot fully
 * use. Each test drives the static SettingCore inside Isolated.Run and reads its fields after
 * Init.
 */
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Data;

public class SettingCoreTests
{
    [Fact]
    public void The_saved_language_holds_after_a_restart_and_a_first_start_is_English() =>
        Isolated.Run(static () =>
        {
            SettingCore.Init();
            Assert.Equal(SettingCore.English, SettingCore.langetype);
            Assert.Equal(0.5, SettingCore.m_SoundValue);

            SettingCore.SetLange(0);
            SettingCore.ChangeMusic(0.25);
            SettingCore.SetRenderLevel(2);
            SettingCore.Save();
            // Every field is set away from its saved value (language 1 against 0, music 1 against
            // 0.25, screen level 0 against 2), so the checks pass only if Init reads the save
            // back.
            SettingCore.langetype = 1;
            SettingCore.m_MusicValue = 1;
            SettingCore.screenlevel = 0;
            SettingCore.Init();
            Assert.Equal(0, SettingCore.langetype);
            Assert.Equal(0.25, SettingCore.m_MusicValue);
            Assert.Equal(2, SettingCore.screenlevel);
        });

    [Fact]
    public void Damaged_settings_keep_their_good_values_and_are_logged_once() =>
        Isolated.Run(static () =>
        {
            var warnings = new List<string>();
            Log.Sink = (level, message, _) =>
            {
                if (level == LogLevel.Warning)
                    warnings.Add(message);
            };
            // Sound 7 and screen level 9 are refused and become 0.5 and 0, while music 0.4 and
            // language 0 are kept; two bad values still give one warning.
            string text = "{\"sound\": 7, \"music\": 0.4, \"langetype\": 0, \"screenlevel\": 9}";
            Preferences.SetString(SettingCore.SaveKey, text);
            SettingCore.Init();
            Assert.Equal(0.5, SettingCore.m_SoundValue);
            Assert.Equal(0.4, SettingCore.m_MusicValue);
            Assert.Equal(0, SettingCore.langetype);
            Assert.Equal(0, SettingCore.screenlevel);
            Assert.Single(warnings);
            // The damaged text is kept whole under a second key.
            Assert.Equal(text, Preferences.GetString(SettingCore.SaveKey + UserData.DamagedSuffix));

            // Emptied so that the last check counts only the warning from the unreadable text.
            warnings.Clear();
            Preferences.SetString(SettingCore.SaveKey, "garbage");
            SettingCore.Init();
            Assert.Equal(SettingCore.English, SettingCore.langetype);
            Assert.Single(warnings);
        });
}
