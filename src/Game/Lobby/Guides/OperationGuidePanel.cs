namespace Harrowdeep.Game;

/// <summary>
/// The operation guide's step window over the running level: the character's line, a tip, and a mask that
/// darkens the screen with an optional round or rectangular hole around the control the step is about.
/// The player advances by tapping, or by doing what the step asks, which the controls report on the bus.
/// </summary>
public sealed class OperationGuidePanel : HudBase
{
    /// <summary>How long a new step ignores advances, so one gesture does not skip two steps.</summary>
    public const float LockSeconds = 0.1f;

    public Graphic? m_ImgCircleMaskBg;
    public Graphic? m_ImgRectMaskBg;
    public Image? m_ImgCommonMaskBg;
    public Button? m_BtnNextStep;
    public CircleHoleMask? m_CircleHoleMask;
    public RectHoleMask? m_RectHoleMask;
    public Node? m_Dialogue;
    public Text? m_TxtTip;
    public Text? m_TxtDialogue;
    public bool m_CanEnterNextStep;

    private HoleBackdrop? circleBackdrop;

    // Set while the guide closes its own window (its end or its pause), which does not cut it short.
    private bool closingItself;
    private HoleBackdrop? rectBackdrop;

    public override void BindElement()
    {
        base.BindElement();
        m_ImgCircleMaskBg = Find<Graphic>("imgCircleMaskBg");
        m_ImgRectMaskBg = Find<Graphic>("imgRectMaskBg");
        m_ImgCommonMaskBg = Find<Image>("imgCommonMaskBg");
        circleBackdrop = Find<HoleBackdrop>("imgCircleMaskBg");
        rectBackdrop = Find<HoleBackdrop>("imgRectMaskBg");
        m_BtnNextStep = Find<Button>("btnNextStep");
        m_CircleHoleMask = Find<CircleHoleMask>("circleHoleMask");
        m_RectHoleMask = Find<RectHoleMask>("rectHoleMask");
        m_Dialogue = Find("imgCharacter");
        m_TxtTip = Find<Text>("txtTip");
        m_TxtDialogue = Find<Text>("txtDialogue");
        if (canvas != null)
            canvas.Resized += RecutHoleAfterResize;
    }

    // The control under the hole moves with the window: the hole is cut again once every canvas has been
    // laid out at the new size, which is the next frame, on real time since a step may pause the game.
    private void RecutHoleAfterResize()
    {
        if (isShow && GuideCore.OpeGuideInfo is { maskType: not 0 })
            Tweens
                .DelayedCall(
                    0,
                    () =>
                    {
                        if (isShow && GuideCore.OpeGuideInfo is { maskType: not 0 })
                            SetHoleMask();
                    }
                )
                .SetRealTime();
    }

    public override void InitListener()
    {
        base.InitListener();
        m_BtnNextStep?.OnClick.AddListener(EnterNextStep);
        Msger.AddListener(GMsg.EnterNextOperationGuide, EnterNextStep);
    }

    /// <summary>Shows the current step; opened by name while no guide runs, it starts the guide at its first step.</summary>
    public override void Show()
    {
        base.Show();
        if (!GuideCore.IsOpeGuideStart && OperationGuideTable.list is [OperationGuide first, ..])
        {
            GuideCore.OpeGuideInfo = new OperationGuideInfo(first);
            GuideCore.IsOpeGuideStart = true;
        }
        ShowCurGuide();
    }

    public void ShowCurGuide()
    {
        m_CanEnterNextStep = false;
        SetDialogue();
        SetMask();
        BeforeEventTrigger();
        TimeUtil.DelayInvoke(() => m_CanEnterNextStep = true, LockSeconds).SetTarget(GuideCore.StepTimers);
    }

    public void SetDialogue()
    {
        OperationGuideInfo? step = GuideCore.OpeGuideInfo;
        if (step == null)
            return;
        m_Dialogue?.SetActive(step.hasRole);
        if (step.desId != -1 && m_TxtDialogue != null)
            m_TxtDialogue.Value = LocalizeCore.Get(step.desId);
        // Tip 0 is a step without a tip.
        if (m_TxtTip != null)
            m_TxtTip.Value = step.tipId == 0 ? "" : LocalizeCore.Get(step.tipId);
    }

    public void SetMask()
    {
        OperationGuideInfo? step = GuideCore.OpeGuideInfo;
        if (step == null)
            return;
        if (step.maskType == 0)
            SwitchMask(0);
        else
            SetHoleMask();
    }

    /// <summary>Shows the mask of a kind (0 plain, 1 round hole, 2 rectangular hole) and the tap button of the step.</summary>
    public void SwitchMask(int kind)
    {
        m_RectHoleMask?.Node.SetActive(kind == 2);
        m_ImgRectMaskBg?.Node.SetActive(kind == 2);
        m_CircleHoleMask?.Node.SetActive(kind == 1);
        m_ImgCircleMaskBg?.Node.SetActive(kind == 1);
        m_ImgCommonMaskBg?.Node.SetActive(kind == 0);
        m_BtnNextStep?.Node.SetActive(GuideCore.OpeGuideInfo?.maskClickForward ?? false);
    }

    /// <summary>Cuts the hole around the step's control, measured where it is drawn now.</summary>
    public void SetHoleMask()
    {
        OperationGuideInfo step = GuideCore.OpeGuideInfo!;
        Node? target = transform?.Parent?.Find(step.highLightNodeName);
        RectTransform? rect = target?.Rect;
        Canvas? targetCanvas = target == null ? null : Canvas.Of(target);
        if (rect == null || targetCanvas == null || canvas == null)
        {
            Log.Error("Operation guide step " + step.guideId + ": no control at " + step.highLightNodeName);
            SwitchMask(0);
            return;
        }
        // The middle of the control's corners, through the window into this canvas's units.
        Vector2 screen = targetCanvas.LocalToScreen(target!, rect.LocalRect.Center);
        Vector2 c = Utils.ScreenToCanvasPos(canvas, screen);
        float radius = rect.Width * 0.5f;
        var half = new Vector4(rect.Width * 0.5f, rect.Height * 0.5f, 0, 0);
        if (step.maskType == 1)
            SetMaskCircleHole(c, radius);
        else
            SetMaskRectHole(c, half);
    }

    public void SetMaskCircleHole(Vector2 c, float radius)
    {
        SwitchMask(1);
        bool through = GuideCore.OpeGuideInfo?.maskClickForward ?? false;
        if (circleBackdrop != null)
        {
            Material m = circleBackdrop.material;
            m.SetVector(HoleBackdrop.PointsProperty, new Vector4(c.X, c.Y, 0, 0));
            m.SetFloat(HoleBackdrop.CountProperty, 1);
            m.SetFloat(HoleBackdrop.RadiusProperty, radius);
        }
        m_CircleHoleMask?.Init([c], [radius], canvas, through);
    }

    public void SetMaskRectHole(Vector2 c, Vector4 half)
    {
        SwitchMask(2);
        bool through = GuideCore.OpeGuideInfo?.maskClickForward ?? false;
        if (rectBackdrop != null)
        {
            Material m = rectBackdrop.material;
            m.SetVector(HoleBackdrop.PointsProperty, new Vector4(c.X, c.Y, 0, 0));
            m.SetFloat(HoleBackdrop.CountProperty, 1);
            m.SetVector(HoleBackdrop.HalfSizeProperty, half);
        }
        m_RectHoleMask?.Init([c], [half], canvas, through);
    }

    public void BeforeEventTrigger() => Broadcast(GuideCore.OpeGuideInfo?.beforeEvents);

    public void AfterEventTrigger() => Broadcast(GuideCore.OpeGuideInfo?.afterEvents);

    private static void Broadcast(string[]? names)
    {
        if (names == null)
            return;
        foreach (string name in names)
            Msger.Broadcast(name);
    }

    /// <summary>Advances: ignored while the step is locked, waiting, or the window is closed.</summary>
    public void EnterNextStep()
    {
        OperationGuideInfo? step = GuideCore.OpeGuideInfo;
        if (!m_CanEnterNextStep || !isShow || step == null)
            return;
        m_CanEnterNextStep = false;
        if (step.nextStepId == -1)
        {
            GameSound.SystemButton();
            ExitGuide();
        }
        else if (step.isPause)
        {
            GameSound.SystemButton();
            PauseGuide();
        }
        else
        {
            TimeUtil
                .DelayInvoke(
                    () =>
                    {
                        AfterEventTrigger();
                        ShowStep(step.nextStepId);
                    },
                    (float)step.waitTime
                )
                .SetTarget(GuideCore.StepTimers);
        }
    }

    private void ShowStep(int id)
    {
        OperationGuide? row = OperationGuideTable.Find(id);
        if (row == null)
        {
            // A broken link in the table ends the guide instead of leaving the controls locked.
            Log.Error("Operation guide step " + id + " has no row; the guide ends.");
            GuideCore.IsOpeGuideStart = false;
            Close();
            return;
        }
        GuideCore.OpeGuideInfo = new OperationGuideInfo(row);
        ShowCurGuide();
    }

    public void ExitGuide() => AfterStepWait(() => GuideCore.IsOpeGuideStart = false);

    public void PauseGuide() => AfterStepWait(() => GuideCore.IsOpeAttackGuidePause = true);

    /// <summary>After the step's wait: its closing events, the flag given, then the window closes; a guide that ends first kills it.</summary>
    private void AfterStepWait(Action setFlag) =>
        TimeUtil
            .DelayInvoke(
                () =>
                {
                    AfterEventTrigger();
                    setFlag();
                    CloseItself();
                },
                (float)GuideCore.OpeGuideInfo!.waitTime
            )
            .SetTarget(GuideCore.StepTimers);

    /// <summary>Closed by anything but the guide itself (a panel opened over everything, a run's end), the guide ends.</summary>
    public override void Close()
    {
        bool wasShown = isShow;
        base.Close();
        if (wasShown && !closingItself)
            GuideCore.StopOperationGuide();
    }

    private void CloseItself()
    {
        closingItself = true;
        Close();
        closingItself = false;
    }

    /// <summary>Kept for steps that would move on by themselves; none does.</summary>
    public void AutoEnterNextStep() { }
}
