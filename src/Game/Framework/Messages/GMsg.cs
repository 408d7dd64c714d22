/*
 * Gives code that sends or hears a message a compile-time string to name it by, so a mistyped
 * constant fails to build, whereas a mistyped literal is just a different text. The class holds no
 * state and needs no set-up. String equality in C# is ordinal, so case and spelling both count,
 * and two constants given the same text would be one and the same message name. A constant carries
 * only the name: the arguments that go with a message cannot be read or checked from here.
 */
namespace Harrowdeep.Game;

/// <summary>The message names of the bus; each constant holds its own name, except that TweenPause holds "TweenAniPause".</summary>
public static class GMsg
{
    public const string ChangeWeapon = "ChangeWeapon";

    public const string SkillFire = "SkillFire";

    public const string KillEnemy = "KillEnemy";

    /// <summary>
    /// The lower-case p is part of the value: "RefreshPinfo" would not equal it.
    /// </summary>
    public const string Refreshpinfo = "Refreshpinfo";

    public const string RefreshSkill = "RefreshSkill";

    /// <summary>
    /// A separate name from SkillFire, not an alias. The double i is in the text too, so a literal
    /// "FireSkill" equals neither of them.
    /// </summary>
    public const string FireSkiil = "FireSkiil";

    public const string CreateEnemy = "CreateEnemy";

    public const string BossComing = "BossComing";

    public const string RefreshBossInfo = "RefreshBossInfo";

    public const string Playerdie = "Playerdie";

    public const string CheckAmmo = "CheckAmmo";

    public const string RefreshAngry = "RefreshAngry";

    public const string PassLevel = "PassLevel";

    public const string HurtPalyer = "HurtPalyer";

    public const string OnRefreshText = "OnRefreshText";

    public const string TaskShow = "TaskShow";

    public const string InitKillAndExp = "InitKillAndExp";

    public const string CloseAD = "CloseAD";

    public const string BossDie = "BossDie";

    public const string LoadRewardAD = "LoadRewardAD";

    public const string ShowRewardAD = "ShowRewardAD";

    public const string RefreshSignSymbol = "RefreshSignSymbol";

    public const string AgreePrivacy = "AgreePrivacy";

    public const string ShowPlayerModelAndStageFx = "ShowPlayerModelAndStageFx";

    public const string HidePlayerModelAndStageFx = "HidePlayerModelAndStageFx";

    public const string ShowWeaponModelAndStageFx = "ShowWeaponModelAndStageFx";

    public const string HideWeaponModelAndStageFx = "HideWeaponModelAndStageFx";

    public const string ShowSlideSymAni = "ShowSlideSymAni";

    public const string ShowFireTargetSym = "ShowFireTargetSym";

    public const string HideFireTargetSym = "HideFireTargetSym";

    public const string ChooseFiringMode = "ChooseFiringMode";

    public const string EnterNextOperationGuide = "EnterNextOperationGuide";

    /// <summary>
    /// Spelled the same in name and value; changing only the value would break the match with any
    /// place that writes the text out.
    /// </summary>
    public const string SycnFiringMode = "SycnFiringMode";

    public const string PauseGame = "PauseGame";

    public const string ResumeGame = "ResumeGame";

    public const string EnemyShallNotMove = "EnemyShallNotMove";

    public const string EnemyShallMove = "EnemyShallMove";

    public const string PlayerBossHpRefresh = "PlayerBossHpRefresh";

    public const string SpawnEnemy = "SpawnEnemy";

    public const string DontSpawnEnemy = "DontSpawnEnemy";

    public const string ExitFire = "ExitFire";

    public const string StartFire = "StartFire";

    /// <summary>
    /// Use the constant, not nameof: nameof(GMsg.TweenPause) yields "TweenPause", which does not
    /// equal the value held here.
    /// </summary>
    public const string TweenPause = "TweenAniPause";

    /// <summary>
    /// Not formed like its counterpart: swapping Pause for Resume in "TweenAniPause" gives
    /// "TweenAniResume", which is no name in this class.
    /// </summary>
    public const string TweenResume = "TweenResume";

    public const string SetReportVideoPos = "SetReportVideoPos";

    public const string SetReportStageNum = "SetReportStageNum";

    public const string SetReportLevelNum = "SetReportLevelNum";

    public const string LoadInterstitialAD = "LoadInterstitialAD";

    public const string ShowInterstitialAD = "ShowInterstitialAD";

    public const string ShowBannerAD = "ShowBannerAD";

    public const string HideBannerAD = "HideBannerAD";

    public const string ShowCustomAD = "ShowCustomAD";

    public const string HideCustomAD = "HideCustomAD";

    public const string ShowBossHp = "ShowBossHp";

    public const string RefreshCurrency = "RefreshCurrency";

    public const string RefreshPlayerUIPos = "RefreshPlayerUIPos";

    /// <summary>
    /// Distinct from PauseGame, as GameResumed is from ResumeGame: the same words in another order
    /// make unequal strings, so one cannot stand in for the other.
    /// </summary>
    public const string GamePaused = "GamePaused";

    public const string GameResumed = "GameResumed";

    public const string GameRefreshTime = "GameRefreshTime";

    public const string RefreshTimeProgress = "RefreshTimeProgress";

    public const string RefreshChestIndicator = "RefreshChestIndicator";

    public const string SlightExplosion = "SlightExplosion";

    public const string HeavyExplosion = "HeavyExplosion";

    public const string ChromaticAberration = "ChromaticAberration";

    // Two names of the reporting feature that nothing sends or hears.
    public const string SetReportUserId = "SetReportUserId";

    public const string SetReportSession = "SetReportSession";
}
