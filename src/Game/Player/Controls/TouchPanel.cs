namespace Harrowdeep.Game;

/// <summary>
/// The battle's touch layer: a floating move stick in the left zone, the attack controls of the fire mode,
/// the fire-mode toggle and the skill buttons. It publishes the stick axes and starts and ends fire when
/// auto-aim finds or loses a target. On a desktop the left mouse button is the touch, the movement keys
/// act as the move stick, and the aim stick follows the mouse while it is held on it.
/// </summary>
public sealed partial class TouchPanel : HudBase
{
    public const string hudname = "TouchPanel";

    /// <summary>How far the aim knob travels from its centre, in canvas units.</summary>
    public const float AimTravel = 80;

    /// <summary>Move axes, each in -1..1.</summary>
    public static float hdir;

    public static float vdir;

    /// <summary>Aim axes.</summary>
    public static float rhdir;

    public static float rvdir;

    public Vector2 joyStartFingerPos;
    public Vector2 targetPos_Joy;
    public Vector2 targetPos_Movebtn;
    public Node? tran_Movebtn;
    public Node? tran_JoyStick;
    public Image? imgMovedir;

    /// <summary>
    /// The stick's place at rest as its layout gives it, from its corner: kept so, not as a local position,
    /// because the corner moves with the window's shape and a stale local position would pull the stick off it.
    /// </summary>
    private Vector2 joyStickRest;
    public RectTransform? rect_TouchArea;
    public int leftFingerID = -1;
    public int rightFingerID = -1;
    public bool isCtrJoystick;
    public Node? tran_JoyEdge;
    public string joyEdgeTag = "Respawn";
    public Image? move_bg;
    public Image? move_btn;
    public float maxoffset;
    public Color colorNoUsing = new(1, 1, 1, 0.8f);
    public Color colorUsing = new(1, 1, 1, 1);
    public Node? joy_interact;
    public Image? m_LeftJockBg;
    public Text? m_TextTip;
    public Button? m_BtnAlternateFire;
    public Vector3 m_AtkPos1;
    public Vector3 m_AtkPos2;
    public PointerHandler? btnatk;
    public Node? btnAtuoFireAtk;
    public int dragTimes;
    public Vector2 leftTouchPos;
    public Vector2 rightTouchPos;
    public Node? Atkimg;
    public Vector2 targetPos_Center;
    public bool atkbool;
    public Vector3 move_dir_angle;
    public Vector2 joyzero = Vector2.Zero;

    private Action? update;

    public override void BindElement()
    {
        tran_Movebtn = Find("move_btn");
        tran_JoyStick = Find("JoyStick");
        imgMovedir = Find<Image>("move_dir");
        joyStickRest = tran_JoyStick?.Rect?.AnchoredPosition ?? Vector2.Zero;
        rect_TouchArea = Find("TouchArea")?.Rect;
        tran_JoyEdge = Find("JoyEdge");
        move_bg = Find<Image>("move_bg");
        move_btn = Find<Image>("move_btn");
        maxoffset = (move_bg?.Rect.Height ?? 320) * 0.25f;
        joy_interact = Find("joy_interact");
        m_LeftJockBg = Find<Image>("btnatkbg");
        m_TextTip = Find<Text>("txtTip");
        m_BtnAlternateFire = Find<Button>("btnAlternateFire");
        Node? atk = Find("btnatk");
        btnatk = atk?.GetComponent<PointerHandler>();
        btnAtuoFireAtk = Find("btnAutoFireAtk");
        Atkimg = atk?.Find("atkimg");
        m_AtkPos1 = atk?.LocalPosition ?? Vector3.Zero;
        m_AtkPos2 = btnAtuoFireAtk?.LocalPosition ?? Vector3.Zero;
        if (btnatk != null)
        {
            btnatk.pressed = e => AtkAction(e);
            btnatk.dragged = e => AtkAction(e);
            btnatk.released = _ => ExitAtk();
        }
        BindSkills();
        update = Update;
    }

    public override void InitListener()
    {
        Msger.AddListener(GMsg.FireSkiil, FireSkill);
        Msger.AddListener(GMsg.RefreshSkill, RefreshSkill);
        Msger.AddListener(GMsg.SycnFiringMode, ShowFireMode);
        Msger.AddListener(GMsg.ShowFireTargetSym, OnAtk);
        Msger.AddListener(GMsg.HideFireTargetSym, ExitAtk);
        m_BtnAlternateFire?.OnClick.AddListener(AlternateFire);
    }

    public override void Show()
    {
        base.Show();
        JoyCenter_ResetPos();
        tran_JoyEdge?.SetActive(true);
        if (update != null)
            FrameActionRunner.Instance.AddUpdate(update);
        ShowSkills();
        m_TextTip?.Node.SetActive(Preferences.GetInt("isopened") <= 0);
        ShowFireMode();
    }

    public override void Close()
    {
        base.Close();
        joy_interact?.SetActive(false);
        if (update != null)
            FrameActionRunner.Instance.RemoveUpdate(update);
        // A stick held when the panel goes must not keep the next run walking.
        isCtrJoystick = true;
        JoyCenter_ResetPos();
        // The battle's controls go with the battle, and so does a guide waiting in it.
        GuideCore.StopOperationGuide();
    }

    public override void OnShow() => base.OnShow();

    public void Update()
    {
        atkbool = false;
        UpdateJoy();
    }

    /// <summary>The move touch of this frame: the first touch that lies in the move zone.</summary>
    private void UpdateJoy()
    {
        leftFingerID = rightFingerID = -1;
        leftTouchPos = rightTouchPos = Vector2.Zero;
        // The fire-mode choice is a popup over the controls: neither the stick nor the keys move behind it.
        if (HudCore.Get(HudTag.ChooseFiringModePanel) is { isShow: true })
        {
            JoyCenter_ResetPos();
            return;
        }
        // A desktop has one touch: the left mouse button.
        if (Input.GetPointer(PointerButton.Left) && CheckEdge(Input.PointerPosition))
        {
            leftFingerID = 0;
            leftTouchPos = Input.PointerPosition;
        }
        if (leftFingerID < 0)
        {
            JoyCenter_ResetPos();
            KeyMove();
            return;
        }
        JoyStick_SetPos(leftTouchPos);
        MoveAction(leftTouchPos);
    }

    /// <summary>Whether a screen point lies in the move zone.</summary>
    public bool CheckEdge(Vector2 point)
    {
        if (tran_JoyEdge?.Rect == null || !tran_JoyEdge.ActiveInHierarchy || tran_JoyEdge.Tag != joyEdgeTag)
            return false;
        if (!tran_JoyEdge.Rect.ContainsScreenPoint(point))
            return false;
        isCtrJoystick = true;
        return true;
    }

    /// <summary>Places the stick under the finger where the touch began.</summary>
    public void JoyStick_SetPos(Vector2 p)
    {
        if (Vector2.DistanceSquared(joyStartFingerPos, joyzero) >= 1e-10f || rect_TouchArea == null)
            return;
        targetPos_Joy = rect_TouchArea.ScreenToLocal(p);
        if (tran_JoyStick != null)
            tran_JoyStick.LocalPosition = new Vector3(targetPos_Joy.X, targetPos_Joy.Y, 0);
        joyStartFingerPos = targetPos_Joy;
        SetJoyColorA(true);
    }

    public void MoveAction(Vector2 p)
    {
        if (!CanMove())
        {
            JoyCenter_ResetPos();
            return;
        }
        JoyCenter_Move(p);
    }

    /// <summary>The knob follows the finger up to its travel; the axes grow with the offset, without a dead zone.</summary>
    public void JoyCenter_Move(Vector2 p)
    {
        if (rect_TouchArea == null)
            return;
        Vector2 q = rect_TouchArea.ScreenToLocal(p);
        SetKnob(q - joyStartFingerPos);
        EnterNextGuideStep(GuideCore.moveJoyStickGuide_1, GuideCore.moveJoyStickGuide_2);
    }

    /// <summary>
    /// Whether the stick may move: while the operation guide runs only on its move steps (paused or not),
    /// otherwise only while play runs.
    /// </summary>
    private static bool CanMove() =>
        GuideCore.IsOpeGuideStart
            ? GuideCore.IsCurrentStep(GuideCore.moveJoyStickGuide_1, GuideCore.moveJoyStickGuide_2)
            : LevelSmoething.IsGamePlay;

    /// <summary>Tells the operation guide that the player did what its current step asks.</summary>
    public void EnterNextGuideStep(int id1, int id2)
    {
        if (GuideCore.IsCurrentStep(id1, id2))
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
    }

    private void SetKnob(Vector2 o)
    {
        targetPos_Movebtn = o;
        float m = o.Length();
        Vector2 n = m > 0 ? o / m : Vector2.Zero;
        if (m > maxoffset)
            o = n * maxoffset;
        if (tran_Movebtn != null)
            tran_Movebtn.LocalPosition = new Vector3(o.X, o.Y, 0);
        float k = maxoffset > 0 ? MathF.Min(m / maxoffset, 1) : 0;
        hdir = n.X * k;
        vdir = n.Y * k;
        float a = m > 0 ? MathEx.Angle(new Vector3(0, 1, 0), new Vector3(n.X, n.Y, 0)) : 0;
        move_dir_angle = new Vector3(0, 0, n.X < 0 ? a - 360 : -a);
        if (imgMovedir != null)
        {
            imgMovedir.Enabled = m > 0;
            imgMovedir.Node.LocalEuler = move_dir_angle;
        }
    }

    /// <summary>The movement keys drive the stick while no finger does.</summary>
    private void KeyMove()
    {
        float x = 0,
            y = 0;
        if (Input.GetKey(Key.A) || Input.GetKey(Key.Left))
            x -= 1;
        if (Input.GetKey(Key.D) || Input.GetKey(Key.Right))
            x += 1;
        if (Input.GetKey(Key.S) || Input.GetKey(Key.Down))
            y -= 1;
        if (Input.GetKey(Key.W) || Input.GetKey(Key.Up))
            y += 1;
        if ((x == 0 && y == 0) || !CanMove())
            return;
        isCtrJoystick = true;
        SetJoyColorA(true);
        SetKnob(Vector2.Normalize(new Vector2(x, y)) * maxoffset);
        EnterNextGuideStep(GuideCore.moveJoyStickGuide_1, GuideCore.moveJoyStickGuide_2);
    }

    public void JoyCenter_ResetPos()
    {
        if (!isCtrJoystick)
            return;
        if (tran_Movebtn != null)
            tran_Movebtn.LocalPosition = Vector3.Zero;
        if (tran_JoyStick?.Rect != null)
            tran_JoyStick.Rect.AnchoredPosition = joyStickRest;
        isCtrJoystick = false;
        joyStartFingerPos = joyzero;
        if (imgMovedir != null)
            imgMovedir.Enabled = false;
        hdir = vdir = 0;
        SetJoyColorA(false);
    }

    public void SetJoyColorA(bool isUsing)
    {
        Color c = isUsing ? colorUsing : colorNoUsing;
        if (move_bg != null)
            move_bg.Color = c;
        if (move_btn != null)
            move_btn.Color = c;
    }
}
