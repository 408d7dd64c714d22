using System.Globalization;
using System.Text.RegularExpressions;
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Content;

/// <summary>
/// The texts that tell a player a rule's number must carry the number the rule uses, in both languages, so a
/// table tuned without its text fails here.
/// </summary>
public partial class RuleTextTests
{
    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();

    private static void LoadTables()
    {
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
        Table.Init();
    }

    private static List<double> NumbersIn(string text)
    {
        var found = new List<double>();
        foreach (Match m in Number().Matches(text))
            found.Add(double.Parse(m.Value, CultureInfo.InvariantCulture));
        found.Sort();
        return found;
    }

    private static string Show(List<double> numbers) =>
        "[" + string.Join(", ", numbers.ConvertAll(n => n.ToString("0.###", CultureInfo.InvariantCulture))) + "]";

    /// <summary>Each language of the text states exactly these numbers, in any order.</summary>
    private static void Says(List<string> faults, int id, params double[] expected)
    {
        Language? row = LanguageTable.Find(id);
        if (row == null)
        {
            faults.Add("text " + id + " is missing");
            return;
        }
        var want = new List<double>(expected);
        want.Sort();
        foreach ((string lang, string? text) in new[] { ("English", row.English), ("Chinese", row.Chinese) })
        {
            List<double> got = NumbersIn(text ?? "");
            bool same = got.Count == want.Count;
            for (int i = 0; same && i < got.Count; i++)
                same = Math.Abs(got[i] - want[i]) < 1e-3;
            if (!same)
                faults.Add(lang + " text " + id + " \"" + text + "\" states " + Show(got) + ", the rule " + Show(want));
        }
    }

    [Fact]
    public void Every_number_a_rule_text_states_is_the_one_its_rule_uses() =>
        Isolated.Run(static () =>
        {
            LoadTables();
            var faults = new List<string>();

            // Cards: a "$" takes the row's value as it is shown; any other number must be the row's or the rule's.
            var cards = new Dictionary<int, double[]>();
            RougueLike Card(int id) => RougueLikeTable.Find(id)!;
            RougueLike hellfire = Card(12),
                drones = Card(13),
                blast = Card(14),
                plague = Card(23),
                mines = Card(33),
                bot = Card(34),
                rain = Card(35),
                medic = Card(36);
            cards[12] = [hellfire.CardCool, hellfire.CardATK, hellfire.CardUp];
            cards[13] = [drones.CardATK, drones.CardUp, drones.CardCool];
            cards[14] = [blast.CardATK, blast.CardUp];
            cards[23] = [plague.CardATK, plague.CardUp];
            cards[33] = [mines.CardCool, mines.CardATK, mines.CardUp, HellMineTemplates.Config().vertigoDur];
            cards[34] = [bot.CardCool, bot.CardATK, bot.CardUp];
            cards[35] = [rain.CardCool, rain.FireTime, rain.CardATK, rain.CardUp];
            // The first level's chance is the base plus one level's rise.
            cards[36] = [medic.CardATK + medic.CardUp, medic.CardUp, ItemTable.Find(1)!.Data];
            // The four abilities' numbers live in their assets; their damage also grows with the player's level.
            BaseAuroHulkCfg arc = AbilityAssets.Arc(),
                laser = AbilityAssets.Laser(),
                ball = AbilityAssets.Ball(),
                beacon = AbilityAssets.Beacon();
            cards[39] = [arc.cd, arc.baseTargetNum, arc.baseAtk, arc.addAtk];
            cards[40] = [laser.baseProbability, laser.baseAtk, laser.addAtk];
            cards[41] = [ball.cd, ball.baseAtk, ball.addAtk];
            cards[42] = [beacon.cd, beacon.baseAtk, beacon.addAtk];
            cards[24] = [EnemyObj.SlowTime];
            cards[25] = [EnemyObj.CardStunTime];
            // Rules of the code itself: the reload bonuses' quarter for five seconds, the low-life line at 30 %,
            // and the life-lost perks counted per percent.
            cards[5] = [25, 5];
            cards[6] = [25, 5];
            cards[26] = [30];
            cards[29] = [30];
            cards[27] = [1];
            cards[28] = [1];
            foreach (RougueLike card in RougueLikeTable.list!)
                Says(faults, card.LanguageID2, cards.TryGetValue(card.Id, out double[]? n) ? n : []);

            // The offer's video banks this many redraws.
            Says(faults, 311, SomethingTable.list![0].RandomTimes);

            // The blade's combo widens from its first swing to its third; the fourth is rage's full turn.
            Weapon sword = WeaponTable.Find(6)!;
            Says(faults, 359, sword.SwordAngel![0], sword.SwordAngel[2]);

            // Daily boosts and the shop's video rewards: the row's quantity, in percent for the boosts.
            foreach (Ads ad in AdsTable.list!)
                if (ad.Taype is 1 or 2 or 9 or 10 or 11)
                    Says(faults, ad.LanguageID, ad.Quantity);
            int[] boostTexts = InitPanel.BuffDetailTexts;
            for (int i = 0; i < boostTexts.Length; i++)
                Says(faults, boostTexts[i], AdsTable.Find(InitPanel.BuffAdIds[i])!.Quantity);

            // The destiny offer's three grants.
            Says(faults, DestinyPanel.KeyHp, (DestinyPanel.Raise - 1) * 100);
            Says(faults, DestinyPanel.KeyAtk, (DestinyPanel.Raise - 1) * 100);
            Says(faults, DestinyPanel.KeyCrit, DestinyPanel.CritRaise * 100);

            // A level's goal is its length in minutes.
            foreach (GameLevelData level in GameLevelDataTable.list!)
                Says(faults, level.LanguageID3, level.IniData / 60);

            // An achievement's goal counts what it counts (clearing a level counts once), and a name with a
            // number carries the same.
            foreach (Achievement a in AchievementTable.list!)
            {
                double[] n = a.Type == 4 ? [] : [a.quantity];
                Says(faults, a.LanguageID2, n);
                if (NumbersIn(LanguageTable.Find(a.LangugageID1)?.English ?? "").Count > 0)
                    Says(faults, a.LangugageID1, n);
            }

            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        });

    [Fact]
    public void What_the_weapon_talent_sign_in_boss_and_rage_texts_promise_the_tables_give() =>
        Isolated.Run(static () =>
        {
            LoadTables();
            // Day 7 gives a weapon, and its text names that weapon.
            Daily seventh = DailyTable.Find(7)!;
            Assert.Equal(4, seventh.Taype);
            Weapon prize = WeaponTable.Find(seventh.Quantity)!;
            Language named = LanguageTable.Find(prize.LanguageID![0])!;
            Language told = LanguageTable.Find(seventh.LanguageID1)!;
            Assert.Contains(named.English!, told.English, StringComparison.Ordinal);
            Assert.Contains(named.Chinese!, told.Chinese, StringComparison.Ordinal);

            // Rage promises faster shots from every weapon that fires them, and the blade's full spin.
            foreach (Weapon w in WeaponTable.list!)
                Assert.True(w.Speed <= 0 || w.ZSpeed > 1, w.Name + " shoots no faster in rage");
            Weapon sword = WeaponTable.Find(6)!;
            Assert.Equal(360, sword.SwordAngel![^1]);
            // "A boss every two minutes; two at the end": one boss at the end of each second minute, then a pair.
            foreach (GameLevelData level in GameLevelDataTable.list!)
            {
                List<Basic1> waves = Basic1Table.list!.FindAll(r => r.Level == level.Id && r.HaveBoss);
                Assert.True(waves.Count > 0, level.Name + " has no boss");
                for (int i = 0; i < waves.Count - 1; i++)
                {
                    Assert.Equal(1, waves[i].BossCount);
                    Assert.Equal(120 * (i + 1), waves[i].TimePeriod![1]);
                }
                Assert.Equal(2, waves[^1].BossCount);
                // A boss is called when its period ends, and the level's last period never ends into another.
                Basic1 last = Basic1Table.list!.FindLast(r => r.Level == level.Id)!;
                Assert.True(waves[^1] != last, level.Name + "'s last pair never comes");
            }
            // The weapon page: the rifle reloads quickest of the guns, and the shotgun knocks back hardest.
            List<Weapon> guns = WeaponTable.list!.FindAll(w => w.Ammo > 1);
            Weapon rifle = WeaponTable.Find(1)!,
                shotgun = WeaponTable.Find(2)!;
            Assert.All(guns, w => Assert.True(w == rifle || w.Change > rifle.Change, w.Name + " reloads quicker"));
            Assert.All(
                WeaponTable.list!,
                w => Assert.True(w == shotgun || w.Repel < shotgun.Repel, w.Name + " knocks back harder")
            );
            // The talent guide: four qualities, four gold pips to each.
            Assert.All(
                TalentTable.list!,
                t => Assert.True(t.Quality is >= 1 and <= 4 && t.GIncrease?.Count == 5, t.Name + " breaks the guide")
            );
            // The gauge the rage text says runs dry must drain, and a hit in rage must cost.
            Killmod rage = KillmodTable.list![0];
            Assert.True(rage.ModReduce < 0 && rage.ZBehitReduce < 0);
        });
}
