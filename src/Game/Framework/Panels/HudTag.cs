/*
 * Holds the strings that look panels up in HudManager, whose match is ordinal and so
 * case-sensitive. HudView registers these panels under their class names, so a constant finds its
 * panel only while it equals that name. The registered name also forms the template path, as in
 * "prefab/ShopPanel". TouchPanel registers under its own hudname and has no entry here.
 */
namespace Harrowdeep.Game;

/// <summary>The registered panel names, one constant each.</summary>
public static class HudTag
{
    public const string InitPanel = "InitPanel";

    public const string SetPanel = "SetPanel";

    public const string SaveDataPanel = "SaveDataPanel";

    public const string NoticePanel = "NoticePanel";

    public const string MunePanel = "MunePanel";

    public const string MainPanel = "MainPanel";

    public const string DeadPanel = "DeadPanel";

    public const string NewPlayerPanel = "NewPlayerPanel";

    public const string HitTextPanel = "HitTextPanel";

    public const string CadpaPanel = "CadpaPanel";

    public const string InformationPanel = "InformationPanel";

    public const string PrivacyPanel = "PrivacyPanel";

    public const string LoadPanel = "LoadPanel";

    public const string ShopPanel = "ShopPanel";

    public const string TaskPanel = "TaskPanel";

    public const string WaitPanel = "WaitPanel";

    public const string RevivalPanel = "RevivalPanel";

    public const string SignInPanel = "SignInPanel";

    public const string RewardPanel = "RewardPanel";

    public const string GMPanel = "GMPanel";

    /// <summary>
    /// RunPanels builds this panel through BuildAhead, apart from its Names list.
    /// </summary>
    public const string RoguelikePanel = "RoguelikePanel";

    public const string UseRoguelikePanel = "UseRoguelikePanel";

    public const string PrivacyNotifyPanel = "PrivacyNotifyPanel";

    public const string GuidePanel = "GuidePanel";

    public const string OperationGuidePanel = "OperationGuidePanel";

    public const string ChooseFiringModePanel = "ChooseFiringModePanel";

    public const string CloseGameTipsPanel = "CloseGameTipsPanel";

    public const string ChestPanel = "ChestPanel";

    public const string WeaponTrialPanel = "WeaponTrialPanel";

    public const string DestinyPanel = "DestinyPanel";

    public const string RecoverHpPanel = "RecoverHpPanel";

    public const string ExtraReinforcePanel = "ExtraReinforcePanel";

    public const string DoubleRogueItemPanel = "DoubleRogueItemPanel";

    /// <summary>
    /// HudView shows this panel at start-up before it uses TopUIPanel.instance to open the fight
    /// page.
    /// </summary>
    public const string TopUIPanel = "TopUIPanel";

    public const string TalentPanel = "TalentPanel";

    public const string HelpPanel = "HelpPanel";

    /// <summary>
    /// HudBase.Close compares against this same text as a literal and returns early, so the two
    /// must change together.
    /// </summary>
    public const string TaskPanelShow = "TaskPanelShow";
}
