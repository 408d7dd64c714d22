/*
 * Opens the lobby in English, switches to Chinese while the page stays open, and reads the page's
 * texts before and after. The rows and the language go into static fields before
 * LobbyFixture.Open, because the first check expects English text straight after opening.
 */
using Harrowdeep.Game.Tests.Lobby;

namespace Harrowdeep.Game.Tests.Options;

public class LanguageSwitchTests
{
    [Fact]
    public void The_fight_pages_start_button_and_difficulty_follow_a_language_switch() =>
        Isolated.Run(static () =>
        {
            LanguageTable.list =
            [
                new Language
                {
                    Id = 519,
                    Chinese = "普通",
                    English = "Normal",
                },
                new Language
                {
                    Id = 522,
                    Chinese = "开始",
                    English = "Start",
                },
            ];
            // The list and the index by id are separate fields, so a new row has to go into both.
            foreach (Language row in LanguageTable.list)
                LanguageTable.dic[row.Id] = row;
            SettingCore.langetype = SettingCore.English;
            (_, InitPanel page) = LobbyFixture.Open();
            Assert.Equal("Start", page.m_StartButtonText!.Value);

            // The page is not reopened, so the new texts can only come from the switch itself.
            SettingCore.SetLange(0);
            Assert.Equal("开始", page.m_StartButtonText.Value);
            Assert.Equal("普通", page.m_TxtDiffiLevel!.Value);
        });
}
