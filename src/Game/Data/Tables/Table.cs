/*
 * Runs the three phases of the configuration tables by calling the same step on each table class
 * in turn. ReadAhead comes first and starts the reading, Init then takes the results, and Clear
 * goes through the tables again. The class keeps no state of its own; code such as the ability
 * manager asks the table classes directly for rows. A new table needs its line in all three
 * methods, at the same place in each list.
 */
namespace Harrowdeep.Game;

/// <summary>The registry of the 34 configuration tables, loaded once at start-up in a fixed order.</summary>
public static class Table
{
    /// <summary>Starts reading every table on worker threads; <see cref="Init"/> then takes them as they are done.</summary>
    public static void ReadAhead()
    {
        // The index of the packaged files is built here, once, before the workers read through it.
        _ = TextAssets.Has(BasicTable.ResourcePath);
        // The order here matches Init, so the table that Init takes first is also the first one
        // started.
        BasicTable.ReadAhead();
        Basic1Table.ReadAhead();
        LevelMGTable.ReadAhead();
        PlayerTable.ReadAhead();
        WeaponTable.ReadAhead();
        ItemTable.ReadAhead();
        WeaponSetTable.ReadAhead();
        BuffTable.ReadAhead();
        EnemyTable.ReadAhead();
        SkillTable.ReadAhead();
        KillmodTable.ReadAhead();
        SomethingTable.ReadAhead();
        LanguageTable.ReadAhead();
        PictureTable.ReadAhead();
        SoundTable.ReadAhead();
        TalentTable.ReadAhead();
        Talent1Table.ReadAhead();
        StoreTable.ReadAhead();
        AccountTable.ReadAhead();
        AchievementTable.ReadAhead();
        AdsTable.ReadAhead();
        DailyTable.ReadAhead();
        RougueLikeTable.ReadAhead();
        GameLevelDataTable.ReadAhead();
        BOSSAITable.ReadAhead();
        OperationGuideTable.ReadAhead();
        EnemySkillTable.ReadAhead();
        EffectCfgTable.ReadAhead();
        EffectBuffCfgTable.ReadAhead();
        PropertyModifierCfgTable.ReadAhead();
        Award1Table.ReadAhead();
        Award2Table.ReadAhead();
        StorePackTable.ReadAhead();
        LevelScenesTable.ReadAhead();
    }

    /// <summary>Loads every table; a fault stops at the failing table with a <see cref="TableLoadException"/>.</summary>
    public static void Init()
    {
        // No call is guarded, so an exception leaves the tables above it done and those below it
        // untouched. If WeaponTable fails, for example, BasicTable to PlayerTable have finished
        // and ItemTable onwards have not begun their Init, so lookups must wait until this method
        // returns normally.
        BasicTable.Init();
        Basic1Table.Init();
        LevelMGTable.Init();
        PlayerTable.Init();
        WeaponTable.Init();
        ItemTable.Init();
        WeaponSetTable.Init();
        BuffTable.Init();
        EnemyTable.Init();
        SkillTable.Init();
        KillmodTable.Init();
        SomethingTable.Init();
        LanguageTable.Init();
        PictureTable.Init();
        SoundTable.Init();
        TalentTable.Init();
        Talent1Table.Init();
        StoreTable.Init();
        AccountTable.Init();
        AchievementTable.Init();
        AdsTable.Init();
        DailyTable.Init();
        RougueLikeTable.Init();
        GameLevelDataTable.Init();
        BOSSAITable.Init();
        OperationGuideTable.Init();
        EnemySkillTable.Init();
        EffectCfgTable.Init();
        EffectBuffCfgTable.Init();
        PropertyModifierCfgTable.Init();
        Award1Table.Init();
        Award2Table.Init();
        StorePackTable.Init();
        LevelScenesTable.Init();
    }

    /// <summary>
    /// Calls Clear on the same tables that Init loads, in the same order; a table left out here
    /// would miss the clearing that the others get.
    /// </summary>
    public static void Clear()
    {
        BasicTable.Clear();
        Basic1Table.Clear();
        LevelMGTable.Clear();
        PlayerTable.Clear();
        WeaponTable.Clear();
        ItemTable.Clear();
        WeaponSetTable.Clear();
        BuffTable.Clear();
        EnemyTable.Clear();
        SkillTable.Clear();
        KillmodTable.Clear();
        SomethingTable.Clear();
        LanguageTable.Clear();
        PictureTable.Clear();
        SoundTable.Clear();
        TalentTable.Clear();
        Talent1Table.Clear();
        StoreTable.Clear();
        AccountTable.Clear();
        AchievementTable.Clear();
        AdsTable.Clear();
        DailyTable.Clear();
        RougueLikeTable.Clear();
        GameLevelDataTable.Clear();
        BOSSAITable.Clear();
        OperationGuideTable.Clear();
        EnemySkillTable.Clear();
        EffectCfgTable.Clear();
        EffectBuffCfgTable.Clear();
        PropertyModifierCfgTable.Clear();
        Award1Table.Clear();
        Award2Table.Clear();
        StorePackTable.Clear();
        LevelScenesTable.Clear();
    }
}
