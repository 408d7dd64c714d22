/*
 * Plays the shipped first level without a display and checks the Esc key: it opens the pause menu
 * during a fight and is ignored while play is already held.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Hud;

public class PauseKeyTests
{
    private const int StartFrames = 30 * 30;

    /// <summary>
    /// The second tick lets the game see the key released, so a later press of the same key counts
    /// as a new one.
    /// </summary>
    private static void Press(HeadlessGame game, Key key)
    {
        Input.SetKey(key, true);
        game.Tick(1);
        Input.SetKey(key, false);
        game.Tick(1);
    }

    [Fact]
    public void Esc_in_a_fight_opens_the_pause_menu_and_does_nothing_while_something_else_holds_play() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            using var game = new HeadlessGame(seed: 3);
            var doc = new Userdata
            {
                PlayerWeapon = new WeaponData { WeaponIdList = [1], UseWeaponList = [1] },
            };
            Shipped.PlayFirstLevel(game, doc, StartFrames);
            game.Tick(15);
            Config.DontSpawnEnemy();

            Press(game, Key.Escape);
            var menu = (MunePanel)HudCore.Get(HudTag.MunePanel)!;
            Assert.True(menu.isShow, "Esc did not open the pause menu");
            Assert.False(LevelSmoething.IsGamePlay);
            // Resuming also closes the menu, which the last assertion depends on: a menu left open
            // here would look as if the second Esc had opened it.
            menu.OnClickResume();
            Assert.True(LevelSmoething.IsGamePlay);

            // A card offer, a chest or a help sheet holds play as it opens: Esc leaves them be.
            LevelSmoething.SetGamePlay(false);
            Press(game, Key.Escape);
            Assert.False(menu.isShow, "Esc opened the pause menu while play was held");
        });
}
