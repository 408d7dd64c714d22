/*
 * Checks the shipped content in two passes: the first holds the tables against each other, the
 * second holds templates, panels and tables against the registered pictures and sprites. Both load
 * the real tables through LoadTables and then collect faults as text in a list, which is asserted
 * empty at the very end, so one run can report many faults together. The first pass relies on its
 * order: row counts and dense ids come first, because later checks treat a range of ids as proof
 * that the row exists. The second pass must register the content before it copies templates, and
 * build the panels before it looks for controls among them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Content;

/// <summary>
/// Walks the shipped tables and templates and fails on any dangling text id, picture, sprite, row reference
/// or broken rule between tables.
/// </summary>
public partial class ContentTests
{
    // A number and its unit, or its word in brackets, held apart by a space a line may break at.
    [GeneratedRegex(@"(\d|\$) (s\b|locked\))")]
    private static partial Regex NumberParted();

    /// <summary>
    /// Scene numbers start at 0, so 0 to 10 are accepted and 11 is reported.
    /// </summary>
    private const int SceneCount = 11;
    /// <summary>
    /// Texts named by table rows start here. Code asks for the lower numbers directly, so a table
    /// row naming text 999 is reported even if that text exists.
    /// </summary>
    private const int FirstTableText = 1000;

    private static void LoadTables()
    {
        // The packaged files sit under Content/ beside the program; the build may still copy them flat.
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
        // The tables are loaded from the root, so it has to be settled before this call.
        Table.Init();
    }

    [Fact]
    public void The_shipped_tables_load_and_hold_together() =>
        Isolated.Run(static () =>
        {
            LoadTables();
            var faults = new List<string>();
            // Records the fault and carries on. C# builds the message before the call even when
            // the check passes, so a message must not itself index past a list.
            void Check(bool ok, string fault)
            {
                if (!ok)
                    faults.Add(fault);
            }
            // Checks one text id for its range, its row and both languages. A missing row passes
            // the language check, so it is not reported a second time for lacking a language. Id
            // 999 without a row gives two faults: below the block, and no row.
            void Text(int id, string where)
            {
                Check(id >= FirstTableText, where + " names text " + id + ", below the tables' block");
                Language? row = LanguageTable.Find(id);
                Check(row != null, where + " names text " + id + ", which has no row");
                Check(
                    row == null || (!string.IsNullOrEmpty(row.English) && !string.IsNullOrEmpty(row.Chinese)),
                    "text " + id + " lacks a language"
                );
            }
            // Requires ids to run 1, 2, 3 and so on in table order, so that the row with id n
            // stands at position n - 1. Ids 1, 2, 4 give the fault that row 2 has id 4, not 3.
            void Dense<T>(List<T> rows, Func<T, int> id, string table)
            {
                for (int i = 0; i < rows.Count; i++)
                    Check(id(rows[i]) == i + 1, table + " row " + i + " has id " + id(rows[i]) + ", not " + (i + 1));
            }
            // Tests only the range, which is enough because the enemy ids are checked below to be
            // dense. Id 0 is not an enemy.
            bool IsEnemy(int id) => id >= 1 && id <= EnemyTable.list!.Count;

            // Sizes and addressing that readers rely on.
            Check(PlayerTable.list!.Count >= 4, "Player needs four rows");
            Check(SkillTable.list!.Count >= 4, "Skill needs four rows");
            Check(SoundTable.list!.Count >= 167, "Sound needs a row per sound number");
            // An upper limit, unlike its neighbours: a 23rd enemy kind would have no wind-up time.
            Check(EnemyTable.list!.Count <= 22, "Enemy has more kinds than wind-up times");
            // Finding by id and reading by position must lead to the same row, since both ways of
            // reading are in use.
            Check(SomethingTable.Find(1) == SomethingTable.list![0], "Something row 0 must have id 1");
            Check(BOSSAITable.Find(1) != null, "BOSSAI needs id 1");
            Check(ItemTable.Find(2) == ItemTable.list![1], "the blue box must be Item 2 at position 1");
            Check(Talent1Table.list!.Count >= 8, "Talent1 needs a row per talent slot");
            for (int i = 1; i <= 3; i++)
                Check(LevelScenesTable.Find(i) != null, "LevelScenes lacks tab " + i);
            for (int day = 1; day <= 7; day++)
                Check(DailyTable.Find(day) != null, "Daily lacks day " + day);
            foreach (int type in new[] { 6, 7, 9, 10, 11 })
                Check(AdsTable.list!.Exists(a => a.Taype == type), "Ads lacks reward type " + type);
            Dense(WeaponTable.list!, w => w.Id, "Weapon");
            Dense(TalentTable.list!, t => t.Id, "Talent");
            Dense(AccountTable.list!, a => a.Id, "Account");
            Dense(AchievementTable.list!, a => a.Id, "Achievement");
            Dense(AdsTable.list!, a => a.Id, "Ads");
            Dense(RougueLikeTable.list!, r => r.Id, "RougueLike");
            Dense(StorePackTable.list!, s => s.Id, "StorePack");
            Dense(StoreTable.list!, s => s.Id, "Store");
            // This table has its level number as its key, so that is what must be dense.
            Dense(LevelMGTable.list!, l => l.LevelNum, "LevelMG");
            // Enemy ids are pool numbers + 1, pick-up ids kinds + 1, and a skill's index is its id - 1.
            Dense(EnemyTable.list!, e => e.Id, "Enemy");
            Dense(ItemTable.list!, i => i.Id, "Item");
            // Only the first four skills must have dense ids; later rows may be numbered freely.
            // The Min keeps GetRange from throwing on a shorter table, which has already been
            // reported above.
            Dense(SkillTable.list!.GetRange(0, Math.Min(4, SkillTable.list.Count)), k => k.Id, "Skill");
            // The pattern fails on a null list as well as on an empty one.
            foreach (Skill k in SkillTable.list!)
                Check(k.Limit is { Count: >= 1 } && k.Pneed > 0, "Skill " + k.Id + " needs a reach and a power cost");
            Check(StoreTable.list!.Count >= 43, "Store lacks talent upgrade prices");

            foreach (Weapon w in WeaponTable.list!)
            {
                string at = "Weapon " + w.Id;
                Check(
                    w.LanguageID is { Count: >= 3 } && w.StoreB is { Count: >= 5 },
                    at + " needs three texts and five ratings"
                );
                // A null list was reported just above, so here it counts as empty and the other
                // checks still run.
                foreach (int id in w.LanguageID ?? [])
                    Text(id, at);
                // StoreID 0 means that the weapon has no price, so there is no row to look for.
                Check(w.StoreID == 0 || StoreTable.Find(w.StoreID) != null, at + " has no price row " + w.StoreID);
                // A weapon without a price needs another way to the player: being weapon 1, being
                // earned through ads, or having GetType 2, the mark that the Daily check below
                // asks of sign-in weapons.
                Check(w.StoreID != 0 || w.Id == 1 || w.ADtimes > 0 || w.GetType == 2, at + " can never be had");
                // Price rows 9 to 18 are the re-roll rows. Row 8 and row 19 are accepted; row 9
                // and row 18 are reported.
                Check(w.StoreID is < 9 or > 18, at + " is priced by a re-roll row, which memberships halve");
                // A null list gives null here, which is not false, so it passes: the check above
                // has reported it already.
                Check(w.StoreB?.TrueForAll(b => b is >= 0 and <= 4) != false, at + " rates a stat outside 0 to 4");
                // Weapon 6 is the sword, which is exempt because it has its combo lists instead,
                // checked after this loop.
                Check(w.Id == 6 || w.AtkFloat is { Count: 2 }, at + " needs an AtkFloat pair");
            }
            Weapon sword = WeaponTable.Find(6)!;
            int steps = sword.SwordAngel?.Count ?? 0;
            // The lists are read side by side, one entry per combo step. With three steps, a list
            // of two entries or a null list fails. A null or empty SwordAngel gives 0 steps and
            // fails at once.
            Check(
                steps > 0
                    && sword.SwordRange?.Count == steps
                    && sword.AtkSeg?.Count == steps
                    && sword.AtkMut?.Count == steps
                    && sword.AtkMaxTimde?.Count == steps,
                "the sword's combo lists differ in length"
            );

            foreach (Enemy e in EnemyTable.list!)
            {
                string at = "Enemy " + e.Id;
                Check(
                    e.MSpeedUp is { Count: >= 2 } && e.ExpChance is { Count: >= 1 },
                    at + " lacks MSpeedUp or ExpChance"
                );
                // Each skill needs a power at the same position. Spare powers are allowed: two
                // skills with three powers pass, two skills with one are reported. A null list
                // counts as empty.
                Check((e.SPower?.Count ?? 0) >= (e.Skill?.Count ?? 0), at + " has fewer SPower than Skill entries");
                Check(e.BossRim is >= 0 and <= 4, at + " has no such boss ring");
                // Ability 0 means none; any other number must have a row in EffectCfg.
                Check(e.IDSkill == 0 || EffectCfgTable.Find(e.IDSkill) != null, at + " names ability " + e.IDSkill);
                Check(
                    e.IDBossSkill == 0 || EffectCfgTable.Find(e.IDBossSkill) != null,
                    at + " names boss ability " + e.IDBossSkill
                );
            }
            // The list cells of abilities and buffs are read at run time: each must parse, and each value list
            // must cover the list it goes with.
            int Ints(string? cell, string at)
            {
                try
                {
                    // The number of entries goes back to the caller, which uses it to compare a
                    // list with its partner.
                    return EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(cell)).Count;
                }
                catch (FormatException)
                {
                    faults.Add(at + " holds \"" + cell + "\", which is no list of whole numbers");
                    // A cell that can't be read counts as empty, so the caller can still finish
                    // its comparison. An unreadable value list may then also be reported as too
                    // short.
                    return 0;
                }
            }
            int Floats(string? cell, string at)
            {
                try
                {
                    // Works as Ints does, but for fractional values.
                    return EffectCfgUtil.ConvertStrArrayToFloat(EffectCfgUtil.Split(cell)).Count;
                }
                catch (FormatException)
                {
                    faults.Add(at + " holds \"" + cell + "\", which is no list of numbers");
                    return 0;
                }
            }
            void Offsets(string? cell, string at)
            {
                try
                {
                    // Only whether the cell can be read matters here, so the result is dropped. A
                    // null cell is read as "None", the word the tables use for an empty list.
                    EffectCfgUtil.GetParticleOffsets(cell ?? "None");
                }
                catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
                {
                    faults.Add(at + " holds \"" + cell + "\", which is no list of offsets");
                }
            }
            foreach (EffectCfg fx in EffectCfgTable.list!)
            {
                string at = "EffectCfg " + fx.Id;
                // Values pair up with triggers by position, so there must be at least as many
                // values. Two triggers with one value are reported; one trigger with two values
                // passes. The modifier and visual checks below follow the same rule.
                Check(
                    Ints(fx.TriggerValues, at + " TriggerValues") >= Ints(fx.Triggers, at + " Triggers"),
                    at + " lacks trigger values"
                );
                // These two lists have no partner, so they are only parsed and their lengths
                // ignored.
                Floats(fx.SelectorData, at + " SelectorData");
                Floats(fx.SelectorOffset, at + " SelectorOffset");
                Check(
                    Floats(fx.SelfModifierValue, at + " SelfModifierValue")
                        >= Ints(fx.SelfPropertyModifier, at + " SelfPropertyModifier"),
                    at + " lacks self modifier values"
                );
                Check(
                    Floats(fx.TargetModifierValue, at + " TargetModifierValue")
                        >= Ints(fx.TargetPropertyModifier, at + " TargetPropertyModifier"),
                    at + " lacks target modifier values"
                );
                Ints(fx.AlertFx, at + " AlertFx");
                Check(
                    Floats(fx.EffectFxDur, at + " EffectFxDur") >= Ints(fx.EffectFx, at + " EffectFx"),
                    at + " lacks cast visual lifetimes"
                );
                Offsets(fx.AlertFxOffset, at + " AlertFxOffset");
                Offsets(fx.EffectFxOffset, at + " EffectFxOffset");
            }
            foreach (EffectBuffCfg buff in EffectBuffCfgTable.list!)
            {
                string at = "EffectBuffCfg " + buff.Id;
                // A buff's modifiers follow the same pairing as those of an ability.
                Check(
                    Floats(buff.ModifierValue, at + " ModifierValue")
                        >= Ints(buff.PropertyModifier, at + " PropertyModifier"),
                    at + " lacks modifier values"
                );
                Offsets(buff.EffectBuffFxOffset, at + " EffectBuffFxOffset");
            }
            foreach (Enemy e in EnemyTable.list!)
            foreach (int skill in e.Skill ?? [])
                Check(SkillTable.Find(skill) != null, "Enemy " + e.Id + " charges missing skill " + skill);
            // The checks above only counted the entries. This one looks up each id, since a
            // well-formed list can still name a property that does not exist.
            void Modifiers(string? cell, string at)
            {
                foreach (int id in EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(cell)))
                    Check(
                        PropertyModifierCfgTable.Find(id) != null,
                        at + " changes property " + id + ", which has no row"
                    );
            }
            foreach (EffectCfg fx in EffectCfgTable.list!)
            {
                Modifiers(fx.SelfPropertyModifier, "EffectCfg " + fx.Id);
                Modifiers(fx.TargetPropertyModifier, "EffectCfg " + fx.Id);
            }
            foreach (EffectBuffCfg buff in EffectBuffCfgTable.list!)
                Modifiers(buff.PropertyModifier, "EffectBuffCfg " + buff.Id);
            foreach (EffectCfg fx in EffectCfgTable.list!)
            foreach (string piece in (fx.AddEffectBuff ?? "None").Split(';'))
            {
                // "None" ends the list. The break leaves only the inner loop, so the next ability
                // is still checked. In "3;None;99" only buff 3 is looked up. An empty piece is no
                // number and is reported.
                if (piece == "None")
                    break;
                Check(
                    int.TryParse(piece, out int buff) && EffectBuffCfgTable.Find(buff) != null,
                    "EffectCfg " + fx.Id + " names buff " + piece
                );
            }

            foreach (Basic b in BasicTable.list!)
            {
                string at = "Basic " + b.Id;
                // Enemies and their scales pair up by position, so the lists must be equally long:
                // two enemies with one scale are reported, and so is an id outside the enemy
                // table.
                Check(b.Enemy?.Count == b.EnemyScale?.Count && b.Enemy!.TrueForAll(IsEnemy), at + " has bad enemies");
                Check(
                    b.BossEnemy?.Count == b.BossEnemyScale?.Count && b.BossEnemy!.TrueForAll(IsEnemy),
                    at + " has bad boss-time enemies"
                );
                // Here 0 does not stand for none: each row has to name a real boss.
                Check(IsEnemy(b.Boss), at + " has no such boss " + b.Boss);
            }
            foreach (LevelMG l in LevelMGTable.list!)
            {
                string at = "LevelMG " + l.LevelNum;
                // The pattern accepts exactly two entries, the first and last Basic row to draw
                // from, both included and counted from 1. With 20 rows, [5, 20] passes, while [5,
                // 21] and [6, 5] are reported.
                Check(
                    l.LevelRandom is [var lo, var hi] && lo >= 1 && lo <= hi && hi <= BasicTable.list!.Count,
                    at + " draws outside Basic"
                );
                Check(l.Map >= 0 && l.Map < SceneCount, at + " has no such scene " + l.Map);
            }
            Something s = SomethingTable.list![0];
            // Comparing with the row count is enough because the level numbers were checked to be
            // dense: a level from 1 to the count has a row.
            Check(
                s.EndBossLevel >= 1 && s.EndBossLevel <= LevelMGTable.list!.Count,
                "the end boss comes at a level that has no row"
            );
            Check(
                s.RepeatLevel >= 1 && s.RepeatLevel <= LevelMGTable.list!.Count,
                "RepeatLevel points past the ladder"
            );

            foreach (GameLevelData g in GameLevelDataTable.list!)
            {
                string at = "GameLevelData " + g.Id;
                foreach (int id in new[] { g.LanguageID1, g.LanguageID2, g.LanguageID3, g.LanguageID4 })
                    Text(id, at);
                Check(g.mapName >= 0 && g.mapName < SceneCount, at + " has no such scene " + g.mapName);
                // UnLock must hold exactly two numbers. The first is the level it depends on, with
                // 0 for none; the second is not checked here.
                Check(
                    g.UnLock is [var lv, _] && (lv == 0 || GameLevelDataTable.Find((int)lv) != null),
                    at + " unlocks from a missing level"
                );
                // FindAll keeps the order of the table, so the last entry below is the level's
                // last row, and the rows of a level must be listed in order of time.
                List<Basic1> periods = Basic1Table.list!.FindAll(p => p.Level == g.Id);
                Check(periods.Count > 0, at + " has no periods");
                // The last period has to reach at least IniData. If IniData is 600, an end of 600
                // passes and an end of 599 is reported. A level without periods is skipped, as the
                // line above has reported it.
                Check(
                    periods.Count == 0 || periods[^1].TimePeriod![1] >= g.IniData,
                    at + " ends before its periods do"
                );
            }
            foreach (Basic1 p in Basic1Table.list!)
            {
                string at = "Basic1 " + p.Id;
                // The link is checked from both sides: each level needs periods, and each period
                // needs an existing level.
                Check(GameLevelDataTable.Find(p.Level) != null, at + " belongs to no level");
                Check(p.TimePeriod is { Count: 2 }, at + " needs a start and an end");
                Check(
                    p.Enemy?.Count == p.EnemyScale?.Count && p.Enemy!.TrueForAll(IsEnemy) && IsEnemy(p.Boss),
                    at + " has bad enemies"
                );
            }

            // Maps the effect code of a modifier card to the id of the ability card it changes.
            // Two codes belong to each ability: a card with code 55 or 56 must list card 40 among
            // its preconditions. The keys are effect codes, the values are card ids.
            var slotTypes = new Dictionary<int, int>
            {
                [53] = 39,
                [54] = 39,
                [55] = 40,
                [56] = 40,
                [57] = 41,
                [58] = 41,
                [59] = 42,
                [60] = 42,
            };
            var codes = new HashSet<int>();
            foreach (RougueLike c in RougueLikeTable.list!)
            {
                string at = "RougueLike " + c.Id;
                Text(c.LanguageID1, at);
                Text(c.LanguageID2, at);
                // Gathers the codes in use for the coverage check after this loop.
                codes.Add(c.Taype);
                // The list may not be empty even for a card that needs nothing; such a card holds
                // the entry 0, which the next check lets through.
                Check(c.Preconditions is { Count: > 0 }, at + " needs a precondition entry");
                foreach (int pre in c.Preconditions ?? [])
                    Check(pre == 0 || RougueLikeTable.Find(pre) != null, at + " needs missing card " + pre);
                Check(c.Quantity is { Count: > 0 }, at + " has no value");
                // Weapon ids are stored as doubles here, so they are cast before the lookup: 3.0
                // becomes weapon 3.
                foreach (double weapon in c.WeaponTaype ?? [])
                    Check(WeaponTable.Find((int)weapon) != null, at + " is for a missing weapon");
                if (slotTypes.TryGetValue(c.Taype, out int ability))
                    Check(c.Preconditions?.Contains(ability) == true, at + " modifies an ability it does not require");
            }
            // Every effect code from 1 to 60 needs at least one card, with 12 and 13 as the only
            // exceptions.
            for (int code = 1; code <= 60; code++)
                Check(code is 12 or 13 || codes.Contains(code), "no card has effect code " + code);
            // A missing row gives null, which is not 0, so the two cards must exist as well as
            // have no weight.
            Check(
                RougueLikeTable.Find(31)?.Weights == 0 && RougueLikeTable.Find(32)?.Weights == 0,
                "the placeholder cards must never be drawn"
            );
            // These are the cards that slotTypes points to. Card ids and effect codes are numbered
            // apart: the ids run from 39 to 42, the codes from 37 to 40.
            for (int id = 39; id <= 42; id++)
                Check(RougueLikeTable.Find(id)?.Taype is >= 37 and <= 40, "card " + id + " must be an aurora ability");

            foreach (Talent t in TalentTable.list!)
            {
                string at = "Talent " + t.Id;
                Text(t.NameID, at);
                Text(t.DescribeID, at);
                Check(t.GIncrease is { Count: >= 5 } && t.IncreaseProb is { Count: > 0 }, at + " lacks its levels");
                // There may be fewer chances than levels, never more: three chances for five
                // levels pass, six for five are reported. Null lists were reported by the line
                // above.
                Check(
                    t.IncreaseProb == null || t.GIncrease == null || t.IncreaseProb.Count <= t.GIncrease.Count,
                    at + " can roll a level it does not have"
                );
                // The shop draws every row; types 4 and 7 have no effect in play.
                Check(t.Type is >= 1 and <= 12 and not 4 and not 7, at + " is of a type that does nothing in play");
                // The qualities of one talent type stand in consecutive rows. If row 5 has quality
                // 1, row 6 must have the same type and quality 2. Quality 4 ends the run, so
                // nothing is asked of the row after it.
                Talent? next = TalentTable.Find(t.Id + 1);
                if (t.Quality < 4)
                    Check(
                        next != null && next.Type == t.Type && next.Quality == t.Quality + 1,
                        at + " is not followed by its next quality"
                    );
            }
            foreach (Talent1 t in Talent1Table.list!)
                Check(TalentTable.Find(t.StarID) != null, "Talent1 " + t.Id + " starts with a missing talent");
            foreach (Ads a in AdsTable.list!)
            {
                Text(a.LanguageID, "Ads " + a.Id);
                Check(!string.IsNullOrEmpty(a.Name), "Ads " + a.Id + " has no counter key");
            }
            // A null list means no rewards to check. The type must match the Taype of some Ads
            // row, not its id.
            foreach (StorePack p in StorePackTable.list!)
            foreach (int type in p.Type ?? [])
                Check(
                    AdsTable.list!.Exists(a => a.Taype == type),
                    "StorePack " + p.Id + " lists a reward type no row has"
                );
            foreach (Daily d in DailyTable.list!)
            {
                // A day has two reward places, and either may hold a weapon, which is type 4.
                if (d.Taype == 4 || d.Taype2 == 4)
                {
                    // For a weapon the quantity is a weapon id, not an amount. With Taype 2,
                    // Taype2 4 and Quantity2 6, weapon 6 is looked up. A missing weapon gives null
                    // and is reported too.
                    Check(
                        WeaponTable.Find(d.Taype == 4 ? d.Quantity : d.Quantity2)?.GetType == 2,
                        "Daily " + d.Id + " gives a weapon not marked for sign-in"
                    );
                    Text(d.LanguageID1, "Daily " + d.Id);
                }
            }

            for (int i = 0; i < AchievementTable.list!.Count; i++)
            {
                Achievement a = AchievementTable.list[i];
                string at = "Achievement " + a.Id;
                Text(a.LangugageID1, at);
                Text(a.LanguageID2, at);
                // What MonsterType means depends on the achievement's type. For type 1 it is an
                // enemy id, and 0 names no particular enemy.
                Check(a.Type != 1 || a.MonsterType == 0 || IsEnemy(a.MonsterType), at + " counts a missing enemy");
                // For type 4 the same field holds a level id, and 0 gets no exception.
                Check(a.Type != 4 || GameLevelDataTable.Find(a.MonsterType) != null, at + " counts a missing level");
            }
            // Ties each level to its win achievement by position: level 1 needs position 19 to
            // hold a type 4 achievement whose MonsterType is 1. The range is tested first, so a
            // short table is reported instead of throwing. Inserting an achievement before these
            // rows would shift them and break the link.
            foreach (GameLevelData g in GameLevelDataTable.list!)
                Check(
                    g.Id + 18 < AchievementTable.list!.Count
                        && AchievementTable.list[g.Id + 18] is { Type: 4 } a
                        && a.MonsterType == g.Id,
                    "no level-win achievement at position " + (g.Id + 18)
                );

            foreach (OperationGuide step in OperationGuideTable.list!)
            {
                string at = "OperationGuide " + step.id;
                Text(step.desId, at);
                // Tip 0 means that the step shows none.
                if (step.tipId != 0)
                    Text(step.tipId, at);
                // A next step of -1 ends the guide.
                Check(
                    step.nextStep == -1 || OperationGuideTable.Find(step.nextStep) != null,
                    at + " leads to a missing step"
                );
            }
            // The guide's events go out on the bus by name: a name no one can listen for does nothing.
            var messages = new HashSet<string>(StringComparer.Ordinal);
            // Reads the constants of GMsg by reflection. IsLiteral keeps only const fields, and
            // the type test keeps only those holding a string, so a static readonly message would
            // not be found here.
            foreach (FieldInfo f in typeof(GMsg).GetFields(BindingFlags.Public | BindingFlags.Static))
                if (f.IsLiteral && f.GetRawConstantValue() is string name)
                    messages.Add(name);
            // A cell may hold several event names parted by semicolons. Null cells and empty
            // pieces are skipped. The names are compared exactly, so a difference in case is
            // reported.
            foreach (OperationGuide step in OperationGuideTable.list!)
            foreach (string? cell in new[] { step.beforeEvent, step.afterEvent })
            foreach (string name in (cell ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
                Check(
                    messages.Contains(name),
                    "OperationGuide " + step.id + " sends \"" + name + "\", no message of the bus"
                );

            // Code plays sounds by row number: each number's row is the clip of that name.
            for (int i = 0; i < SoundTable.list!.Count; i++)
                Check(
                    SoundTable.list[i].Id == i.ToString(CultureInfo.InvariantCulture),
                    "Sound row " + i + " has id " + SoundTable.list[i].Id
                );
            // The enum's value is the row position and its member name must be the clip's name.
            // Adding a sound therefore means adding the member and the row at the same number.
            foreach (SoundEnum sound in Enum.GetValues<SoundEnum>())
            {
                int row = (int)sound;
                // The range is tested again inside the message, because the message is built
                // whether or not the check passes and would otherwise throw for a missing row.
                Check(
                    row >= 0 && row < SoundTable.list.Count && SoundTable.list[row].Name == sound.ToString(),
                    "sound "
                        + sound
                        + " plays row "
                        + row
                        + ", which is "
                        + (row >= 0 && row < SoundTable.list.Count ? SoundTable.list[row].Name : "missing")
                );
            }
            // These numbers are row positions too, so the last valid one is the row count minus 1.
            foreach (int row in SoundCore.preLoadMusicList)
                Check(
                    row >= 0 && row < SoundTable.list.Count,
                    "the start-up loads sound row " + row + ", which is missing"
                );

            double chest = 0;
            foreach (Award1 a in Award1Table.list!)
                chest += a.Probability;
            // The small margin allows for rounding when fractions are added. A sum below 1 passes.
            Check(chest <= 1.0000001, "Award1 chances add up past 1");

            // Code asks for texts below the tables' block by number; none may show a fallback in either language.
            foreach (Language row in LanguageTable.list!)
            {
                // Text only saw the rows that a table names. This loop goes through the whole
                // language table, so it also covers those asked for by code alone.
                Check(
                    !string.IsNullOrEmpty(row.English) && !string.IsNullOrEmpty(row.Chinese),
                    "text " + row.Id + " lacks a language"
                );
                // "3 s" wrapped as "3" and "s." reads badly on a card: those spaces are no-break spaces.
                Check(
                    !NumberParted().IsMatch(row.English ?? ""),
                    "text " + row.Id + " lets a line break part a number from its unit: \"" + row.English + "\""
                );
            }

            // One fault to a line, so the failure message shows the full list.
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void Every_template_and_panel_names_texts_pictures_and_sprites_that_exist() =>
        Isolated.Run(static () =>
        {
            LoadTables();
            Harrowdeep.Content.Boot.RegisterAll();
            // Groups the start-up does not register yet; registering twice replaces like for like.
            Harrowdeep.Content.PlayerContent.RegisterAll();
            Harrowdeep.Content.RunContent.RegisterAll();
            Harrowdeep.Content.HudTemplates.RegisterAll();
            Harrowdeep.Content.EnemyTemplates.RegisterAll();
            Harrowdeep.Content.ArenaScenes.RegisterAll();
            Harrowdeep.Content.LobbyTemplates.RegisterAll();
            var faults = new List<string>();
            // Checks that a picture id has a row and that the sprites for both languages are
            // registered. A missing row is reported once and ends the check, as there are no names
            // left to look up.
            void Picture(int id, string where)
            {
                Picture? row = PictureTable.Find(id);
                if (row == null)
                {
                    faults.Add(where + " names picture " + id + ", which has no row");
                    return;
                }
                foreach (string? name in new[] { row.Chinese, row.English })
                    if (string.IsNullOrEmpty(name) || Sprites.Get(name) == null)
                        faults.Add("picture " + id + " names sprite \"" + name + "\", which is not registered");
            }

            // Built under an inactive holder, the copies wake no components: only what the templates set is seen.
            var holder = new Node("holder");
            holder.SetActive(false);
            // One list serves all templates, so it is cleared before each subtree is collected.
            var nodes = new List<Node>();
            var paths = new List<string>(Templates.Paths);
            // Sorting keeps the faults in the same order from run to run.
            paths.Sort(StringComparer.Ordinal);
            // Guards the loop below: if nothing had been registered, it would visit no template
            // and report nothing.
            Assert.Contains("prefab/LoadPanel", paths);
            foreach (string path in paths)
            {
                // A path that yields no copy is passed over, since there are no nodes to look at.
                Node? copy = Templates.Instantiate(path, holder);
                if (copy == null)
                    continue;
                nodes.Clear();
                copy.CollectSubtree(nodes);
                foreach (Node n in nodes)
                {
                    string at = path + " node " + n.Name;
                    if (n.GetComponent<LanguageTextMono>() is { } text)
                    {
                        Language? row = LanguageTable.Find(text.langeKey);
                        if (row == null)
                            faults.Add(at + " names text " + text.langeKey + ", which has no row");
                        // The binding writes into a label on its own node, so a node with one but
                        // not the other would show no text.
                        if (n.GetComponent<Text>() == null)
                            faults.Add(at + " binds a text but has no label");
                    }
                    if (n.GetComponent<LanguageImgMono>() is { } img)
                        Picture(img.langeKey, at);
                    // The particle component has one fixed picture key, so finding the component
                    // is enough to know which picture it needs.
                    if (n.GetComponent<LanguageParticleMono>() != null)
                        Picture(LanguageParticleMono.PictureKey, at);
                }
            }
            // Goes through the table itself as well, to cover pictures that no template uses. A
            // bad picture that a template does use is therefore listed twice.
            foreach (Picture row in PictureTable.list!)
                Picture(row.Id, "the picture table");
            // Code picks these two by constant, so they are checked by name here.
            Picture(InitPanel.DifficultBadgePicture, "the fight page's hard badge");
            Picture(InitPanel.HellBadgePicture, "the fight page's hell badge");
            foreach (Weapon w in WeaponTable.list!)
                if (string.IsNullOrEmpty(w.WeaponID) || Sprites.Get(w.WeaponID) == null)
                    faults.Add("Weapon " + w.Id + " names icon \"" + w.WeaponID + "\", which is not registered");
            foreach (Ads a in AdsTable.list!)
            foreach (string? name in new[] { a.IconName, a.BGName })
                if (string.IsNullOrEmpty(name) || Sprites.Get(name) == null)
                    faults.Add("Ads " + a.Id + " names sprite \"" + name + "\", which is not registered");
            // Null and empty names count as missing: the rows checked through this helper must all
            // have a sprite.
            void Sprite(string? name, string where)
            {
                if (string.IsNullOrEmpty(name) || Sprites.Get(name) == null)
                    faults.Add(where + " names sprite \"" + name + "\", which is not registered");
            }
            foreach (Achievement a in AchievementTable.list!)
                Sprite(a.IconName, "Achievement " + a.Id);
            foreach (GameLevelData g in GameLevelDataTable.list!)
            {
                Sprite(g.iconName, "GameLevelData " + g.Id);
                Sprite(g.initpanelName, "GameLevelData " + g.Id);
            }
            foreach (LevelScenes tab in LevelScenesTable.list!)
                Sprite(tab.PictureName, "LevelScenes " + tab.Id);
            // A buff may have no visual, marked by NoFx. Otherwise the number is a position in
            // enemyEffectFxs, and the bounds are tested before it is used as an index. The name
            // found there, with "fx/" in front, must be a registered template.
            foreach (EffectBuffCfg buff in EffectBuffCfgTable.list!)
                if (buff.EffectBuffFx != EffectBuff.NoFx)
                    if (
                        buff.EffectBuffFx < 0
                        || buff.EffectBuffFx >= BaseObjType.enemyEffectFxs.Count
                        || !Templates.Has("fx/" + BaseObjType.enemyEffectFxs[buff.EffectBuffFx])
                    )
                        faults.Add(
                            "EffectBuffCfg "
                                + buff.Id
                                + " shows visual "
                                + buff.EffectBuffFx
                                + ", which has no template"
                        );
            // Here "-1" is the way to say no picture. A null or empty name is still a fault.
            foreach (RougueLike card in RougueLikeTable.list!)
            foreach (string? name in new[] { card.IconID, card.BGIconID })
                if (name != "-1" && (string.IsNullOrEmpty(name) || Sprites.Get(name) == null))
                    faults.Add("RougueLike " + card.Id + " names sprite \"" + name + "\", which is not registered");

            // Panels bind their labels by number when they are built: every panel of the start-up, built once.
            GameEnter.gamebase = new Node("gamebase");
            GameEnter.gamebase.AddComponent<UserData>();
            // Fills the pool of panels that the loop below goes through, so it has to come first.
            HudView.InitHud();
            foreach (HudBase panel in HudManager.Instance.hudpool.Values)
            {
                // Init builds the panel from its template. If NotInit is still set afterwards,
                // only the missing template is reported; looking at the fields as well would list
                // each of them as unbound.
                panel.Init();
                if (panel.NotInit)
                    faults.Add("panel " + panel.name + " has no template");
                else
                    faults.AddRange(UnboundParts(panel));
            }
            // The guide lights up controls by their path among the built panels.
            foreach (OperationGuide step in OperationGuideTable.list!)
                if (
                    !string.IsNullOrEmpty(step.highLightNodeName)
                    && GameEnter.gamebase.Find(step.highLightNodeName) == null
                )
                    faults.Add(
                        "OperationGuide " + step.id + " lights up " + step.highLightNodeName + ", which no panel holds"
                    );
            // Some labels bind in their own first frame.
            World.Tick(1 / 30f);
            // Without any bound labels the loop below would pass without checking anything.
            Assert.NotEmpty(LocalizeCore.languageTexts);
            // Key 0 means that no text is bound, so it is let through.
            foreach (LanguageText bound in LocalizeCore.languageTexts)
                if (bound.key != 0 && LanguageTable.Find(bound.key) == null)
                    faults.Add(bound._Text.Node.Name + " is bound to text " + bound.key + ", which has no row");

            // A template that asks for a sprite that is not registered says so in the log.
            faults.AddRange(Log.Errors);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// The parts a built panel holds in its own fields (nodes, their rectangles and components) that are still
    /// empty: the name it looked up found no node, or a node without that component.
    /// </summary>
    private static IEnumerable<string> UnboundParts(HudBase panel)
    {
        // DeclaredOnly limits each step to the fields its own class declares. The loop visits the
        // base classes itself, because reflection on a derived class leaves out the private fields
        // of its bases; without the flag, inherited public fields would be reported more than
        // once.
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs from the panel's own class and stops before HudBase, whose fields are not
        // checked.
        for (Type? t = panel.GetType(); t != null && t != typeof(HudBase); t = t.BaseType)
            foreach (FieldInfo f in t.GetFields(Own))
            {
                // The declared type decides, not the value, since an empty field has no value to
                // ask. Lists and arrays of parts are not looked into, so an empty entry inside one
                // is not reported.
                Type type = f.FieldType;
                bool part =
                    type == typeof(Node) || type == typeof(RectTransform) || type.IsSubclassOf(typeof(Component));
                if (part && f.GetValue(panel) == null)
                    yield return "panel " + panel.name + " binds " + f.Name + ", which found no node of its kind";
            }
    }
}
