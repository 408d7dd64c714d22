/*
 * Exercises the player profile: its saved document, the mending of damaged saves, the values kept
 * under separate keys, the daily reset, achievements, trial weapons and run statistics. Tests load
 * the profile's tables first, because mending checks ids against their rows, and then create the
 * component, which reads the save. Preferences carries the state between two starts inside a test,
 * so a saved text or a clock has to be in place before Start is called.
 */
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Microsoft.Extensions.Time.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Data;

public class UserDataTests
{
    /// <summary>
    /// Adding the component loads the profile from whatever Preferences holds at that moment. A
    /// second call therefore acts as a restart: it builds another UserData from the text saved in
    /// between.
    /// </summary>
    private static UserData Start() => new Node("gamebase").AddComponent<UserData>();

    /// <summary>
    /// Takes over the static Log.Sink and returns a live list that grows as warnings arrive;
    /// messages of other levels are dropped. A later call replaces the sink, so the list from an
    /// earlier call stops growing. Call it before the step whose warnings are to be counted.
    /// </summary>
    private static List<string> CaptureWarnings()
    {
        var warnings = new List<string>();
        Log.Sink = (level, message, _) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        return warnings;
    }

    [Fact]
    public void A_first_start_writes_the_first_start_document_and_a_restart_reads_it_back() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            List<string> warnings = CaptureWarnings();
            UserData first = Start();
            // Nothing has asked for a save yet, so finding the document here shows that a start
            // without one writes the defaults itself.
            string saved = Preferences.GetString(UserData.SaveKey);
            Assert.Contains(
                "\"TalentQualiList\":[true,true,true,true,true,true,false,false]",
                saved,
                StringComparison.Ordinal
            );
            Assert.Contains("\"UseWeaponList\":[1]", saved, StringComparison.Ordinal);
            Assert.Contains("\"SignInDate\":\"0001-01-01T00:00:00\"", saved, StringComparison.Ordinal);
            Assert.Same(first, UserData.instance);

            first.Gold = 250;
            first.PlayerTask.TaskDic!["1_0"] = 4;
            // SaveOnExit is static and is handed no profile, yet the gold and the task counter set
            // on first must come back from the next start.
            UserData.SaveOnExit();
            UserData second = Start();
            Assert.Equal(250ul, second.Gold);
            Assert.Equal(4, second.PlayerTask.TaskDic!["1_0"]);
            // Reading has to replace the default list: appending the eight saved flags to eight
            // default ones would give 16.
            Assert.Equal(8, second.PlayerProperty.TalentQualiList!.Count);
            Assert.Empty(warnings);
        });

    [Fact]
    public void Damaged_saves_all_start_mend_log_once_and_keep_their_good_parts() =>
        Isolated.Run(static () =>
        {
            // Each case pairs a damaged text with what must hold after loading. Weapon rows have
            // the ids 1 to 4, so 99 drops out of the owned list [1, 4, 99]. A weapon in use must
            // also be owned: where WeaponIdList is null the owned list becomes [1], and weapon 4,
            // though it has a row, gives way to weapon 1.
            TestTables.ProfileTables();
            (string text, Func<UserData, bool> kept)[] cases =
            [
                ("{not json", p => p.Gold == 0 && p.PlayerWeapon.UseWeaponList![0] == 1),
                ("[1, 2]", p => p.PlayerProperty.TalentQualiList!.Count == 8),
                ("{\"Gold\": -5, \"Diamond\": 7}", p => p.Gold == 0 && p.Diamond == 7),
                ("{\"Gold\": \"lots\", \"AgreePrivacy\": true}", p => p.AgreePrivacy),
                (
                    "{\"Gold\": 9, \"PlayerWeapon\": {\"WeaponIdList\": [1, 4, 99], \"UseWeaponList\": [99]}}",
                    p =>
                        p.Gold == 9
                        && p.PlayerWeapon.WeaponIdList!.SequenceEqual([1, 4])
                        && p.PlayerWeapon.UseWeaponList![0] == 1
                ),
                (
                    "{\"Diamond\": 3, \"PlayerWeapon\": {\"WeaponIdList\": null, \"UseWeaponList\": [4]}}",
                    p =>
                        p.Diamond == 3
                        && p.PlayerWeapon.WeaponIdList!.SequenceEqual([1])
                        && p.PlayerWeapon.UseWeaponList![0] == 1
                ),
                (
                    "{\"PlayerProperty\": {\"OpenCount\": 2, \"TalentIdList\": [1, 777], \"TalentIndexList\": [3, 4], \"IsChange\": [false, true], \"LockTalentCount\": 1}}",
                    p =>
                        p.PlayerProperty.TalentIdList!.SequenceEqual([1, 1])
                        && p.PlayerProperty.TalentIndexList!.SequenceEqual([3, 0])
                        && p.PlayerProperty.LockTalentCount == 1
                ),
                (
                    "{\"PlayerProperty\": {\"OpenCount\": 5, \"TalentIdList\": [2, 1, 2], \"TalentIndexList\": [9], \"IsChange\": [false, false, true, true], \"LockTalentCount\": 0}}",
                    p =>
                        p.PlayerProperty.OpenCount == 3
                        && p.PlayerProperty.TalentIndexList!.SequenceEqual([4, 0, 0])
                        && p.PlayerProperty.IsChange!.SequenceEqual([false, false, true])
                        && p.PlayerProperty.LockTalentCount == 2
                ),
                (
                    "{\"PlayerTask\": {\"TaskDic\": {\"1_0\": \"x\", \"2_0\": 5}, \"LastShowTask\": null}, \"GameDiffiLevel\": 2}",
                    p => p.PlayerTask.TaskDic!.Count == 1 && p.PlayerTask.TaskDic["2_0"] == 5 && p.m_GameDiffiLevel == 2
                ),
                (
                    "{\"SignInData\": {\"SignInDate\": \"yesterday\", \"SignInDays\": 3}, \"GameDiffiLevel\": 40}",
                    p =>
                        p.SignInData.SignInDays == 3
                        && p.SignInData.SignInDate == DateTime.MinValue
                        && p.m_GameDiffiLevel == 3
                ),
            ];
            // The talent cases show parallel lists brought into line. Unknown talent 777 becomes 1
            // and its index 4 falls to 0. With three ids, OpenCount 5 becomes 3, index 9 is cut to
            // 4, the last place in a five-value GIncrease, and the missing indexes are filled with
            // 0. LockTalentCount follows the number of false flags in IsChange: [false, false,
            // true] turns a saved 0 into 2.
            foreach ((string text, Func<UserData, bool> kept) in cases)
            {
                // Wipes the profile and the damaged copy of the previous case, so the check on the
                // copy below cannot pass on a leftover.
                Preferences.DeleteAll();
                Preferences.SetString(UserData.SaveKey, text);
                List<string> warnings = CaptureWarnings();
                UserData profile = Start();
                Assert.True(kept(profile), text);
                // One warning per load, however many values were wrong: the case with OpenCount 5
                // has several faults and still logs once.
                Assert.Single(warnings);
                // The text is kept aside exactly as it was read, under the save key plus the
                // suffix, so mending loses nothing of the player's save.
                Assert.Equal(text, Preferences.GetString(UserData.SaveKey + UserData.DamagedSuffix));
                // The mended profile saves as a readable document that loads without complaint.
                profile.SaveData();
                // The sink still writes to this list, so emptying it makes the next check count
                // the second start alone.
                warnings.Clear();
                Start();
                Assert.Empty(warnings);
            }
        });

    [Fact]
    public void Known_quirks_of_a_sound_document_are_not_damage() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            // The text has an unknown member, a null section and two weapons in use, and must load
            // without a warning. The null PlayerTask is filled with its defaults, and [2, 1]
            // shrinks to the single weapon 1, although both are owned.
            Preferences.SetString(
                UserData.SaveKey,
                "{\"Gold\": 5, \"Extra\": {\"a\": 1}, \"PlayerTask\": null, \"PlayerWeapon\": {\"WeaponIdList\": [1, 2], \"UseWeaponList\": [2, 1]}}"
            );
            List<string> warnings = CaptureWarnings();
            UserData profile = Start();
            Assert.Empty(warnings);
            Assert.Equal(5ul, profile.Gold);
            Assert.Equal([1], profile.PlayerWeapon.UseWeaponList!);
            // The document says nothing of guides, so these three entries come from the defaults.
            Assert.Equal(3, profile.m_ShowedGuide.Count);
            Assert.NotNull(profile.PlayerTask.TaskDic);
            Assert.False(Preferences.HasKey(UserData.SaveKey + UserData.DamagedSuffix));
        });

    [Fact]
    public void The_per_key_store_reads_missing_and_unreadable_values_as_zero() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            UserData profile = Start();
            // Captured after Start, so the single warning expected further down belongs to the
            // unreadable value.
            List<string> warnings = CaptureWarnings();
            Assert.Equal("0", profile.GetData("absent"));
            // Reads past the profile to see the zero in the store itself and not just in GetData's
            // answer.
            Assert.Equal("0", Preferences.GetString("absent"));
            // AdCount is kept as text under this key. A number followed by letters counts as
            // unreadable and gives 0, not 12, and the raw text is put aside under the suffix as
            // with a damaged save.
            Preferences.SetString("adcount", "12abc");
            Assert.Equal(0, profile.AdCount);
            Assert.Equal("12abc", Preferences.GetString("adcount" + UserData.DamagedSuffix));
            Assert.Single(warnings);
            profile.AdCount = 3;
            Assert.Equal(3, profile.AdCount);
        });

    [Fact]
    public void SetLevelTime_keeps_the_better_time_and_stores_nothing_without_a_level() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            UserData profile = Start();
            // No level key has been set yet. Comparing the number of stored keys shows that the
            // call writes nothing under any name, while the running time still goes back to 0.
            int before = Preferences.Keys.Count();
            profile.m_GameTime = 80;
            profile.SetLevelTime();
            Assert.Equal(0, profile.m_GameTime);
            Assert.Equal(before, Preferences.Keys.Count());

            profile.m_LevelTimeKey = "LevelTime3";
            profile.m_GameTime = 80;
            profile.SetLevelTime();
            profile.m_GameTime = 50;
            profile.SetLevelTime();
            // The larger time counts as better: 80 is stored first and the later 50 does not
            // replace it.
            Assert.Equal("80", Preferences.GetString("LevelTime3"));
        });

    [Fact]
    public void The_daily_reset_compares_the_day_of_the_month_only() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            var clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, 5, 12, 0, 0, TimeSpan.Zero));
            // The day is taken in local time, so fixing the zone to UTC keeps the result the same
            // on machines in other zones.
            clock.SetLocalTimeZone(TimeZoneInfo.Utc);
            UserData.Clock = clock;
            UserData profile = Start();
            profile.SetData("ad_gold", "4");
            profile.SetData("免费重随数值", "2");
            // This entry holds a day of the month as text; 5 matches the clock's 5 March.
            profile.SetData("免费重随日期", "5");

            // A whole month later the day is 5 again, so the refresh sees no change and both
            // values stay.
            clock.SetUtcNow(new DateTimeOffset(2025, 4, 5, 9, 0, 0, TimeSpan.Zero));
            profile.RefreshAd();
            Assert.Equal("4", profile.GetData("ad_gold"));
            Assert.Equal("2", profile.GetData("免费重随数值"));

            clock.SetUtcNow(new DateTimeOffset(2025, 4, 6, 9, 0, 0, TimeSpan.Zero));
            profile.RefreshAd();
            Assert.Equal("0", profile.GetData("ad_gold"));
            // On the 6th the ad's counter returns to 0 and its own day entry moves to 6. The other
            // pair behaves differently: its value is reset, but its day stays at 5 after
            // RefreshAd.
            Assert.Equal("6", profile.GetData("ad_goldDays"));
            Assert.Equal("0", profile.GetData("免费重随数值"));
            Assert.Equal("5", profile.GetData("免费重随日期"));
            // Both ad rows have Taype 1, and the answer for 1 is the row with Id 2, so the
            // argument does not act as an Id.
            Assert.Same(AdsTable.Find(2), profile.GetAds(1));
        });

    [Fact]
    public void Achievements_get_counters_and_are_announced_once() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            UserData profile = Start();
            profile.TaskShow();
            // The achievement row has Type 1 and MonsterType 0, which form the key "1_0"; TaskShow
            // adds a missing counter at zero.
            Assert.Equal(0, profile.PlayerTask.TaskDic!["1_0"]);
            // 12 is past the row's quantity of 10, so the next TaskShow announces it; the call
            // after that must not add a second entry.
            profile.PlayerTask.TaskDic["1_0"] = 12;
            profile.TaskShow();
            profile.TaskShow();
            Assert.Equal([0], profile.PlayerTask.LastShowTask!);
        });

    [Fact]
    public void Trial_weapons_go_back_unless_owned() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            UserData profile = Start();
            profile.PlayerWeapon.UseWeaponList = [4];
            // Weapon 4 is in use but not on this trial list, so it stays.
            profile.ClearTryWeapon([2]);
            Assert.Equal([4], profile.PlayerWeapon.UseWeaponList);
            var trial = new List<int> { 4 };
            // Now 4 is on the list and not owned, so weapon 1 comes back. The caller's own list is
            // emptied in place, and the change is in the saved document without a separate save
            // call.
            profile.ClearTryWeapon(trial);
            Assert.Equal([1], profile.PlayerWeapon.UseWeaponList);
            Assert.Empty(trial);
            Assert.Contains("\"UseWeaponList\":[1]", Preferences.GetString(UserData.SaveKey), StringComparison.Ordinal);
        });

    [Fact]
    public void Run_statistics_follow_their_formulas_and_reset_at_run_start() =>
        Isolated.Run(static () =>
        {
            TestTables.ProfileTables();
            UserData p = Start();
            p.BaseAtk = 100;
            p.AddAtk = 20;
            p.HpAddAtkValue = 0.25f;
            p.PlayerHpValue = 0.75f;
            p.SetBaseAtkAndAddAtk();
            // The value agrees with (100 + 20) * (1 + 0.25 * 25), where 25 is the percentage of
            // health missing at 0.75.
            Assert.Equal(870, p.MCurrentAtk);
            p.ReloadAddAtk = 5;
            // ReloadAddAtk is added when CurrentAtk is read, so it needs no recompute, unlike the
            // bonus below.
            Assert.Equal(875, p.CurrentAtk);
            // The debug panel's attack bonus joins the sum at the next recompute, not before.
            Config.attackAdd = 30;
            Assert.Equal(870, p.MCurrentAtk);
            p.SetBaseAtkAndAddAtk();
            // The bonus is added flat after the multiplication: 870 + 30.
            Assert.Equal(900, p.MCurrentAtk);
            Config.attackAdd = 0;

            p.BaseSpeedAtk = 0.5f;
            p.AddSpeedAtk = 0.25f;
            p.HpAddAtkSpeedValue = 0.01f;
            p.PlayerHpValue = 0.5f;
            p.SetAtkSpeed();
            // Agrees with 0.5 * (1 - 0.25 - 0.01 * 50), with 50 percent of health missing. At 0.03
            // the bracket falls to -0.75, and the result is held at 0 instead of going negative.
            Assert.Equal(0.125f, p.CurrentSpeedAtk, 5);
            p.HpAddAtkSpeedValue = 0.03f;
            p.SetAtkSpeed();
            Assert.Equal(0f, p.CurrentSpeedAtk);

            p.BaseCritAtk = 2;
            p.HpAddCritAtk = 1;
            // The health bonus to critical hits applies strictly below 0.3: 0.29 gives 2 + 1, and
            // 0.3 itself gives 2. It is worked out on reading, with no recompute call between.
            p.PlayerHpValue = 0.29f;
            Assert.Equal(3f, p.CurrentCritAtk);
            p.PlayerHpValue = 0.3f;
            Assert.Equal(2f, p.CurrentCritAtk);

            p.PlayerExpMax = 40;
            p.AtkPenetrateCount = 4;
            p.m_GameTime = 9;
            // Not everything returns to zero: penetration goes back to 1, health to full, and
            // PlayerExpMax keeps its 40.
            p.RefreshPlayerProperty();
            Assert.Equal(0, p.BaseAtk);
            Assert.Equal(1, p.AtkPenetrateCount);
            Assert.Equal(1f, p.PlayerHpValue);
            Assert.Equal(40, p.PlayerExpMax);
            Assert.Equal(0, p.m_GameTime);
            Assert.True(p.RefeshProperty);
        });
}
