/*
 * Checks that releasing a weapon cancels the work it has put off until later. Each test starts
 * such work, a reload with a burst or a slash with several hit passes, calls Release before it can
 * finish, and then looks for leftovers.
 */
using Harrowdeep.Game.Tests.Run;

namespace Harrowdeep.Game.Tests.Player;

public class WeaponSwapTests
{
    [Fact]
    public void A_weapon_put_down_finishes_neither_its_reload_nor_the_rest_of_its_burst() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            // Code 12 gives an attack bonus on reload, so a reload that finished after Release
            // would also show up in m_ReloadAddAtk.
            RougueLike reloadAtk = RunFixture.Card(5, 12);
            RunFixture.UseCards(reloadAtk);
            RogueManager.RaiseCard(reloadAtk);
            var weapon = new WeaponObj();
            weapon.Init(new Node("W_0"), 0, player.Node, new Node("bulletpos"));
            data.m_BurstAtkCount = 3;
            data.m_BaseReload = 1;
            data.m_CurrentAmmoCount = 0;
            int runs = 0;
            weapon.ForAtk(() => runs++);
            weapon.CheckAmmo();
            weapon.Release();
            // Forty ticks of 0.05 make 2 seconds, twice the base reload of 1, so a reload still
            // running would have refilled the magazine by then.
            for (int i = 0; i < 40; i++)
            {
                World.Tick(0.05f);
                TweenCore.Update();
            }
            Assert.Equal(0, runs);
            Assert.Equal(0, data.m_CurrentAmmoCount);
            Assert.Equal(0u, data.m_ReloadAddAtk);
        });

    [Fact]
    public void A_sword_put_down_mid_slash_keeps_none_of_the_slashs_later_hit_passes() =>
        Isolated.Run(static () =>
        {
            var (_, player) = PlayerFixture.Make();
            // Three segments give the slash hit passes that are still due when the sword is
            // released after only 0.05 seconds.
            WeaponTable.list![5].AtkSeg = [3];
            SwordWeapon sword = PlayerFixture.Sword(player);
            sword.Fire();
            World.Tick(0.05f);
            sword.Release();
            // The passes are timed on the sword's own effect node: none may be left waiting there.
            Assert.Equal(0, Tweens.Kill(sword.m_Particle4_2!.Node));
        });
}
