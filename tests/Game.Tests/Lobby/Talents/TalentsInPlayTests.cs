/*
 * Plays the first level with saved talents and checks that they reach the player's statistics and
 * the skill charge gained from a kill. The save document is built by hand, handed to
 * Shipped.PlayFirstLevel and run in a HeadlessGame on the shipped tables. The expected factors are
 * computed from the same talent rows, so the checks follow the tables when their numbers change.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Lobby.Talents;

public class TalentsInPlayTests
{
    /// <summary>
    /// Frames granted to PlayFirstLevel for the run to get going, 900 in all.
    /// </summary>
    private const int StartFrames = 30 * 30;

    [Fact]
    public void Saved_talents_shape_the_next_runs_statistics_and_a_kill_charges_the_skills_by_the_skill_talent() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            using var game = new HeadlessGame(seed: 5);
            Table.Init();
            // One top-level talent of each kind that acts through a factor, as the talent page saves them.
            int[] types = [1, 3, 5, 10, 11];
            var slots = new TalentData { TalentQualiList = [true, true, true, true, true, true, false, false] };
            foreach (int type in types)
            {
                // The last row of a type is its top grade, and level index 4 below picks the fifth
                // entry of its GIncrease, the same one that Gain reads.
                Talent row = TalentTable.list!.FindLast(t => t.Type == type)!;
                slots.TalentIdList!.Add(row.Id);
                slots.TalentIndexList!.Add(4);
                slots.IsChange!.Add(true);
                slots.OpenCount++;
            }
            var doc = new Userdata
            {
                PlayerProperty = slots,
                PlayerWeapon = new WeaponData { WeaponIdList = [1], UseWeaponList = [1] },
            };
            Shipped.PlayFirstLevel(game, doc, StartFrames);
            game.Tick(15);
            // No further enemies may appear, since another kill would add charge of its own to the
            // skills measured below.
            Config.DontSpawnEnemy();
            Config.isGod = true;

            PlayerTalent t = PlayerCtrl.playertalent;
            float Gain(int type) => PlayerTalent.Bonus(TalentTable.list!.FindLast(r => r.Type == type)!.GIncrease![4]);
            Assert.Equal(Gain(1), t.MoveSpeedTalent);
            Assert.Equal(Gain(3), t.HpTalent);
            Assert.Equal(Gain(5), t.AtkTalent);
            Assert.Equal(Gain(10), t.SkillTalent);
            Assert.Equal(Gain(11), t.ExpTalent);
            UserData d = UserData.instance!;
            Assert.Equal((float)(PlayerTable.list![0].IniData * (1 + t.MoveSpeedTalent)), d.m_BaseMoveSpeed);
            Assert.True(d.m_BaseHp > PlayerTable.list[1].IniData, "life " + d.m_BaseHp);

            var e = (EnemyObj)PoolManager.GetObj(BaseObjType.enemy, 1)!;
            e.SetPotion(PlayerCtrl.playcontarl!.Node.Position + new Vector3(3, 0, 0));
            EnemyManager.AddEnemy(e);
            Enemy kind = e.enemydata;
            // ToArray takes the values now; a lazy query would read them after the kill and show
            // no gain.
            double[] before = SkillCore.skillDatas.Select(s => s.pneed).ToArray();
            // With one point of life left, a hit of 10 is sure to be deadly.
            e.life = 1;
            e.Hurt(10, false, false, false);
            game.Tick(3);
            for (int i = 0; i < kind.Skill!.Count; i++)
            {
                // Skill ids count from 1 and skillDatas from 0. A power of 2 with a talent of 0.5
                // must add 2 * 1.5 = 3. Each entry is compared alone, so the enemy must not list a
                // skill twice.
                int skill = kind.Skill[i] - 1;
                double expected = kind.SPower![i] * (t.SkillTalent + 1);
                Assert.Equal(before[skill] + expected, SkillCore.skillDatas[skill].pneed, 6);
            }
        });
}
