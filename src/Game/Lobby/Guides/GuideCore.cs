namespace Harrowdeep.Game;

/// <summary>
/// The tutorial hub: the fixed page tables of the image guides with the guide being shown, and the
/// operation guide's current step with its running and paused flags.
/// </summary>
public static class GuideCore
{
    // ---------------------------------------------------------------- image guides

    public static GuideId GuideId = GuideId.ShopGeneGuide;
    public static int CurGuideIndex;
    public static int EndGuideIndex;

    /// <summary>Run once when the guide window closes (image guides), or kept unused (the operation guide).</summary>
    public static Action? EndListener;

    /// <summary>Each guide's first and last page, by guide number.</summary>
    public static readonly List<GuideStep> GuideSteps =
    [
        new((int)GuideId.ShopGeneGuide, 0, 6, 0),
        new((int)GuideId.ShopSwordGuide, 7, 7, 0),
        new((int)GuideId.ShopBallLaserGunGuide, 8, 8, 0),
        new((int)GuideId.HalfPriceVipGuide, 9, 11, 1),
        new((int)GuideId.OperationGuide, 12, 14, 0),
    ];

    /// <summary>Per page: the backdrop picture ("" none).</summary>
    public static readonly List<string> ImgGuideBgName =
    [
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao2",
        "img_yindao3",
        "img_yindao1_0",
        "img_yindao1_0",
        "img_yindao1_0",
        "",
        "",
        "",
    ];

    /// <summary>Per page: the pictures laid over the backdrop.</summary>
    public static readonly List<List<string>> ImgName =
    [
        [],
        ["img_yindao1_1"],
        ["img_yindao1_2"],
        ["img_yindao1_3"],
        ["img_yindao1_4"],
        ["img_yindao1_5"],
        ["propertylock2"],
        [],
        [],
        [],
        ["btn_2nd_vip50_2"],
        ["btn_2nd_vip50_3"],
        [],
        ["btn_move0", "btn_move1"],
        ["btn_atk0", "btn_atk2"],
    ];

    /// <summary>Per page: where each picture sits, in canvas units from the centre.</summary>
    public static readonly List<List<Vector3>> ImgPos =
    [
        [],
        [new(516, -13, 0)],
        [new(856, 377, 0)],
        [new(678, 370, 0)],
        [new(331, 373, 0)],
        [new(798, -438, 0)],
        [new(556, 373, 0)],
        [],
        [],
        [],
        [new(798, -417, 0)],
        [new(798, -417, 0)],
        [],
        [new(-745, -259, 0), new(-737, -344, 0)],
        [new(668, -259, 0), new(732, -214, 0)],
    ];

    /// <summary>Per page: the info texts; a page shows the first.</summary>
    public static readonly List<List<int>> GuideInfoId =
    [
        [352],
        [353],
        [354],
        [355],
        [356],
        [],
        [358],
        [359],
        [360],
        [372],
        [],
        [],
        [362],
        [],
        [],
    ];

    /// <summary>Per page: the note text, 0 none.</summary>
    public static readonly List<int> GuideNoteId = [0, 0, 0, 0, 0, 357, 0, 0, 0, 0, 378, 378, 0, 363, 364];

    public static readonly List<Vector3> GuideNotePos =
    [
        Vector3.Zero,
        Vector3.Zero,
        Vector3.Zero,
        Vector3.Zero,
        Vector3.Zero,
        new(679, -198, 0),
        Vector3.Zero,
        Vector3.Zero,
        Vector3.Zero,
        Vector3.Zero,
        new(679, -162, 0),
        new(679, -162, 0),
        Vector3.Zero,
        new(-740, 128, 0),
        new(675, 128, 0),
    ];

    /// <summary>Pages without the guide character and its info box.</summary>
    public static readonly HashSet<int> NotShowCommonGuideBg = [5, 7, 8, 10, 11, 13, 14];

    /// <summary>Pages without the info text.</summary>
    public static readonly HashSet<int> NotShowCommonGuideInfo = [5, 10, 11, 13, 14];

    /// <summary>Pages with the note text.</summary>
    public static readonly HashSet<int> ShowNoteGuide = [5, 10, 11, 13, 14];

    /// <summary>Starts an image guide at its first page; nothing in the game starts one by itself.</summary>
    public static void SetImageGuide(GuideId id, Action? endListener)
    {
        GuideId = id;
        EndListener = endListener;
        GuideStep step = GuideSteps[(int)id];
        CurGuideIndex = step.startIndex;
        EndGuideIndex = step.endIndex;
        HudCore.Show(HudTag.GuidePanel, HudOpenType.AddOpen);
    }

    // ---------------------------------------------------------------- operation guide

    /// <summary>The steps whose input the touch controls report: the two move steps and the two attack steps.</summary>
    public const int moveJoyStickGuide_1 = 6;

    public const int moveJoyStickGuide_2 = 7;
    public const int attackJoyStickGuide = 8;
    public const int attackAutoAimGuide = 9;

    public static OperationGuideInfo? OpeGuideInfo;

    /// <summary>The target of the guide window's pending step calls, so that ending the guide ends them.</summary>
    internal static readonly object StepTimers = new();

    /// <summary>An operation guide runs (also while it waits at a pause step).</summary>
    public static bool IsOpeGuideStart;

    /// <summary>The guide waits at a pause step until auto-aim has a target.</summary>
    public static bool IsOpeAttackGuidePause;

    /// <summary>Makes a row the current step and shows the guide window on it.</summary>
    public static void SetOpeGuideInfo(int id, Action? endListener)
    {
        OperationGuide? row = OperationGuideTable.Find(id);
        if (row == null)
        {
            // A broken link in the table ends the guide instead of leaving the controls locked.
            Log.Error("Operation guide step " + id + " has no row; the guide ends.");
            IsOpeGuideStart = false;
            IsOpeAttackGuidePause = false;
            HudCore.CloseHud(HudTag.OperationGuidePanel);
            return;
        }
        OpeGuideInfo = new OperationGuideInfo(row);
        IsOpeGuideStart = true;
        EndListener = endListener;
        HudCore.Show(HudTag.OperationGuidePanel, HudOpenType.AddOpen);
    }

    /// <summary>
    /// Ends a guide that is cut short (its window or the battle's controls closed from outside): the controls
    /// are free again, and the enemies its steps held back move and spawn as play decides.
    /// </summary>
    public static void StopOperationGuide()
    {
        // A step still waiting would otherwise send its events and reopen the guide after it ended.
        Tweens.Kill(StepTimers);
        if (!IsOpeGuideStart)
            return;
        IsOpeGuideStart = false;
        IsOpeAttackGuidePause = false;
        Config.canEnemyMove = true;
        Config.canSpawnEnemy = LevelSmoething.IsGamePlay;
    }

    /// <summary>Whether a guide runs and its current step is one of two.</summary>
    public static bool IsCurrentStep(int id1, int id2) =>
        IsOpeGuideStart && OpeGuideInfo != null && (OpeGuideInfo.guideId == id1 || OpeGuideInfo.guideId == id2);
}
