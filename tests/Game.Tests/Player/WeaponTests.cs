/*
 * Covers firing, reloading, rage and the models held in the hand for guns and the sword. Most
 * tests build a player through PlayerFixture, write the numbers they need straight into the shared
 * profile and weapon table, and then step the world by hand so that timed work runs. The last test
 * builds the whole trooper from its template and reads the outcome from the meshes that are drawn.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Player;

public class WeaponTests
{
    [Fact]
    public void Pellets_fan_out_around_the_aim() =>
        Assert.Equal(
            [-30f, -25f, -35f, -15f, -45f, -5f, -55f],
            Enumerable.Range(0, 7).Select(WeaponObj.PelletYaw).ToArray()
        );

    [Fact]
    public void A_shot_needs_a_round_and_more_than_the_interval_and_the_last_round_reloads() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            WeaponObj weapon = PlayerCtrl.weaponObjs.Count > 0 ? PlayerCtrl.weaponObjs[0] : new WeaponObj();
            var node = new Node("W_0");
            weapon.Init(node, 0, player.Node, new Node("bulletpos"));
            for (int i = 0; i < 20; i++)
                World.Tick(0.05f);
            data.m_CurrentSpeedAtk = 0.25f;
            // The interval itself is not enough: with 0.25 set, a shot 0.25 seconds ago still
            // blocks and one 0.26 seconds ago does not.
            weapon.firetime = Time.GameTime - 0.25f;
            Assert.False(weapon.CanFire());
            weapon.firetime = Time.GameTime - 0.26f;
            Assert.True(weapon.CanFire());

            int reloads = 0;
            Msger.AddListener(GMsg.CheckAmmo, () => reloads++);
            // One round is left, so this shot empties the magazine and must send CheckAmmo exactly
            // once.
            data.m_CurrentAmmoCount = 1;
            data.m_BaseReload = 1;
            weapon.Fire();
            Assert.Equal(0, data.m_CurrentAmmoCount);
            Assert.Equal(1, reloads);
            Assert.False(weapon.CanFire());
            TweenCore.Update();
            // Two seconds of ticks cover the reload time of 1. TweenCore is updated by hand after
            // each tick so that tweened work advances too.
            for (int i = 0; i < 40; i++)
            {
                World.Tick(0.05f);
                TweenCore.Update();
            }
            // The refill goes to 3 rounds, a magazine size that comes from the fixture's data, as
            // this test sets none.
            Assert.Equal(3, data.m_CurrentAmmoCount);
        });

    [Fact]
    public void Rage_spends_no_rounds_and_scales_knock_back_and_speed() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            var weapon = new WeaponObj();
            weapon.Init(new Node("W_0"), 0, player.Node, new Node("bulletpos"));
            Assert.Equal(1, weapon.realrepel);
            Assert.Equal(20, weapon.realmovespeed);
            // Rage doubles the knock back, 1 to 2, and raises the speed by half, 20 to 30.
            weapon.InAngry(true);
            Assert.Equal(2, weapon.realrepel);
            Assert.Equal(30, weapon.realmovespeed);
            data.m_CurrentAmmoCount = 1;
            weapon.Fire();
            Assert.Equal(1, data.m_CurrentAmmoCount);
        });

    [Fact]
    public void The_sword_spins_only_in_rage_and_a_combo_left_at_the_spin_starts_over_when_rage_ends() =>
        Isolated.Run(static () =>
        {
            var (_, player) = PlayerFixture.Make();
            WeaponTable.list![5].AtkMaxTimde = [1, 1, 1, 1];
            SwordWeapon sword = PlayerFixture.Sword(player);
            // Holds AtkCount as read after each slash, which is the step the following slash will
            // play.
            var next = new List<int>();
            void Slashes(int n)
            {
                for (int i = 0; i < n; i++)
                {
                    player.SwordAni();
                    next.Add(sword.AtkCount);
                }
            }
            Slashes(3);
            // Outside rage the count wraps after three steps (1, 2, 0). In rage a fourth step, the
            // spin, comes before the wrap (1, 2, 3, 0).
            PlayerCtrl.inAngry = true;
            Slashes(4);
            Assert.True(player.m_SwordInvincible);
            // The spin has just set m_SwordInvincible; these 2 seconds let it run out before the
            // next combo.
            for (int i = 0; i < 40; i++)
                World.Tick(0.05f);
            Assert.False(player.m_SwordInvincible);
            // The empty gauge ended rage meanwhile; a new rage starts the combo from its first step.
            PlayerCtrl.inAngry = true;
            // Stops with the count at 3, so the spin is next when rage is switched off. The
            // following slash must then play step 0 and leave 1, the last entry of the expected
            // list.
            Slashes(3);
            PlayerCtrl.inAngry = false;
            Slashes(1);
            Assert.Equal([1, 2, 0, 1, 2, 3, 0, 1, 2, 3, 1], next);
            Assert.False(player.m_SwordInvincible);
            Assert.True(player.m_IsMove);
        });

    // The meshes under "weapon" that are drawn, by the name of the weapon model they belong to.
    private static List<string> DrawnWeapons(Node player)
    {
        // Looks up each renderer's model by climbing to the direct child of "weapon". The
        // renderers must sit below that node, since a climb starting on it would run past it to
        // the root. Inactive meshes are skipped, and a model with several meshes is listed once.
        Node weapon = player.FindDeep("weapon")!;
        var renderers = new List<MeshRenderer>();
        weapon.GetComponentsInChildren(renderers);
        var drawn = new List<string>();
        foreach (MeshRenderer r in renderers)
        {
            Node n = r.Node;
            while (n.Parent != weapon)
                n = n.Parent!;
            if (r.Node.ActiveInHierarchy && !drawn.Contains(n.Name))
                drawn.Add(n.Name);
        }
        return drawn;
    }

    [Fact]
    public void The_trooper_holds_only_the_carried_weapon_also_after_a_trial_swaps_it() =>
        Isolated.Run(static () =>
        {
            PlayerFixture.Rows();
            UserData data = new Node("profile").AddComponent<UserData>();
            UserData.instance = data;
            PlayerTemplate.Register();
            // The same profile serves all seven rounds. Weapon id n is drawn by the model "W_" +
            // (n - 1), so id 1 shows W_0 and id 7 shows W_6.
            for (int id = 1; id <= 7; id++)
            {
                data.PlayerWeapon.UseWeaponList = [id];
                Node trooper = Templates.Instantiate(PlayerTemplate.Path)!;
                World.Tick(0.02f);
                Assert.Equal(["W_" + (id - 1)], DrawnWeapons(trooper));

                // The in-run trial writes the offered weapon and builds it again in the same hands.
                int offered = id % 7 + 1;
                data.PlayerWeapon.UseWeaponList[0] = offered;
                trooper.GetComponent<playcontarl>()!.ChangeWeapon();
                Assert.Equal(["W_" + (offered - 1)], DrawnWeapons(trooper));
                trooper.Destroy();
                World.Tick(0.02f);
            }
        });
}
