namespace Harrowdeep.Game;

// The game's own name for the player controller.
#pragma warning disable IDE1006, CS8981
/// <summary>
/// The player controller on the player's root object: finds the model's parts, builds the weapon object,
/// computes the run's base statistics and runs the player every frame: timers, the one-second tick,
/// rage upkeep, facing, movement with the camera following, the fire cadence and the HUD messages.
/// </summary>
public sealed partial class playcontarl : Component
{
    /// <summary>The battle camera: child "PlayerCamera" of the level's scene root.</summary>
    public Camera? _camera;

    /// <summary>Camera offset from the player.</summary>
    public Vector3 _cameralerp = new(0, 20, -17);

    public Animator? animator;
    public Animator? anihit;
    public CharacterMover? character;
    public Dictionary<string, Node> dictrans = [];

    /// <summary>The back point on the model; its first child is the backpack.</summary>
    public Node? m_Pos;

    /// <summary>Node "muzzlePos".</summary>
    public Node? m_MuzzlePos;

    public readonly Node?[] m_AuroraMechanism = new Node?[2];

    /// <summary>The card abilities' owner, kept when the controller is created.</summary>
    public AuroraHulkManager? m_AuroraHulkManager;
    public Node? tranrote;
    public Animator? fx_checkammo;
    public ParticleSystem? fx_hpup;
    public Node? walksmoke;
    public ParticleSystem? breakoutfx;
    public ParticleSystem? fx_levelup;
    public Node? m_Mesh;
    public Killmod? killmod;
    public Player? playerset;
    public int weapontype;
    public float horAxis;
    public float veAxis;
    public float rhorAxis;
    public float rveAxis;
    public Vector3 movepos;
    public bool m_IsMove = true;
    public float m_RevivalTime;
    public float _angrytime;
    public float wfire;
    public readonly List<float> firewait = [0, 0, 0.5f, 0, 0, 0, 0.8f];
    public float wfire2;
    public bool needfire;
    public float m_SwordAtkTime;
    public bool m_SwordInvincible;
    public float m_RecoverTime;
    public int soundIndex;
    public Material? m_TMm;
    public readonly Dictionary<string, Material?> m_ZMDic = new(50);
    public readonly Dictionary<string, MeshRenderer> m_ZMeshDic = new(50);
    public Vector3 m_CameraPos;
    public readonly Dictionary<string, Material> m_ParDic = new(10);
    public MNavigationBlock? block;
    public Vector3 pos0;
    public Vector3 pos1;

    /// <summary>Hurt voices, taken in turn.</summary>
    public readonly SoundEnum[] hurtSounds = [SoundEnum.voice_behit, SoundEnum.voice_behit1, SoundEnum.voice_behit2];

    private Routine? noHarmCounter;

    /// <summary>The battle camera, as the HUD and the gadgets name it.</summary>
    public Camera? camera => _camera;

    protected override void Awake()
    {
        PropertyGet();
        WeaponInit();
        SoundCore.PlayLock((int)SoundEnum.voice_player_letsgo, 1);
        PlayerCtrl.Init(this);
        m_ZMDic.Clear();
        m_ZMeshDic.Clear();
        m_ParDic.Clear();
        m_TMm = SeeThroughMaterial();
        m_AuroraHulkManager = AuroraHulkManager.Instance;
        m_AuroraHulkManager.Init();
    }

    protected override void Start()
    {
        RogueManager.CreateBackPack();
        RogueManager.CreateHellfire();
        RogueManager.CreateBulletsBot();
        RogueManager.CreatBulletsStrafing();
        RogueManager.CreateHellMine();
        UserData? data = UserData.instance;
        if (data != null && data.m_RefeshProperty)
        {
            data.m_RefeshProperty = false;
            Init();
        }
    }

    protected override void OnDestroy()
    {
        // Delays begun by this player (death, rage burst) must not reach the next one.
        Tweens.Kill(this);
        Tweens.Kill(Node);
        if (PlayerCtrl.playcontarl != this)
            return;
        PlayerCtrl.playcontarl = null;
        for (int i = 0; i < PlayerCtrl.weaponObjs.Count; i++)
            PlayerCtrl.weaponObjs[i].Release();
    }

    /// <summary>Finds the model's parts by node name and places the camera behind the player.</summary>
    private void PropertyGet()
    {
        character = Node.GetComponent<CharacterMover>();
        killmod = KillmodTable.list!.Count > 0 ? KillmodTable.list![0] : null;
        anihit = Node.GetComponent<Animator>();
        animator = Node.Find("anim")?.GetComponent<Animator>();
        dictrans = HudBind.SearchDic(Node).nodedic;
        PlayerCtrl.m_RightHand = Part("weapon2");
        tranrote = Part("tranrote");
        walksmoke = Part("walksmoke");
        fx_checkammo = Part("checkammo")?.GetComponent<Animator>();
        breakoutfx = Node.Find("breakoutfx")?.GetComponent<ParticleSystem>();
        m_Mesh = Node.Find("anim/Object12");
        fx_levelup = Node.Find("fx_levelup")?.GetComponent<ParticleSystem>();
        fx_hpup = Node.Find("fx_hpup")?.GetComponent<ParticleSystem>();
        Node? cam = LevelScene.sceneObj?.Find("PlayerCamera") ?? LevelScene.sceneObj?.FindDeep("PlayerCamera");
        _camera = cam?.GetComponent<Camera>();
        m_IsMove = true;
        if (cam != null)
            cam.LocalPosition = Node.LocalPosition + _cameralerp;
        Node.Position = Vector3.Zero;
        m_MuzzlePos = Part("muzzlePos");
        m_AuroraMechanism[0] = Part("Mod_RL_Shoulder_01");
        m_AuroraMechanism[1] = Part("Mod_RL_Shoulder_02");
    }

    private Node? Part(string name) => dictrans.TryGetValue(name, out Node? n) ? n : null;

    private static Material? SeeThroughMaterial()
    {
        Node? holder = Templates.Instantiate("prefab/toumingm");
        if (holder == null)
            return null;
        Material? m = holder.GetComponentInChildren<MeshRenderer>(true)?.Material;
        holder.Destroy();
        return m;
    }

    /// <summary>Builds the weapon object for the weapon in hand: the table id picks the class and the model.</summary>
    public void WeaponInit()
    {
        Node? weapons = Part("weapon");
        Node? bulletpos = Part("bulletpos");
        if (weapons == null || bulletpos == null)
            return;
        for (int i = 1; i < weapons.ChildCount; i++)
            weapons.GetChild(i).SetActive(false);
        for (int i = 0; i < PlayerCtrl.weaponObjs.Count; i++)
            PlayerCtrl.weaponObjs[i].Release();
        PlayerCtrl.weaponObjs.Clear();
        int tableId = UserData.instance?.PlayerWeapon.UseWeaponList is { Count: > 0 } use ? use[0] : 1;
        Node? model = weapons.Find("W_" + (tableId - 1).ToString(CultureInfo.InvariantCulture));
        if (model == null)
            return;
        WeaponObj weapon = tableId switch
        {
            SwordWeapon.TableId => new SwordWeapon(),
            FlamethrowerWeapon.TableId => new FlamethrowerWeapon(),
            3 => new LaserWeapon(),
            _ => new WeaponObj(),
        };
        weapon.Init(model, tableId - 1, Node, bulletpos);
        PlayerCtrl.weaponObjs.Add(weapon);
    }

    /// <summary>The weapon in hand, or null before one is built.</summary>
    public WeaponObj? Weapon => PlayerCtrl.weaponObjs.Count > weapontype ? PlayerCtrl.weaponObjs[weapontype] : null;

    public List<WeaponObj> GetWeaponObjs() => PlayerCtrl.weaponObjs;

    public void ChangeWeapon()
    {
        WeaponInit();
        Init();
    }

    /// <summary>Ends the attack pose and continuous fire.</summary>
    public void CeaseFire()
    {
        animator?.SetInteger("Atk", 0);
        Weapon?.CeaseFire();
    }

    /// <summary>Plays the reload flash at a speed.</summary>
    public void CheckAmmo(float s)
    {
        if (fx_checkammo == null)
            return;
        fx_checkammo.Speed = s;
        fx_checkammo.Play("fire", 0, 0);
    }

    /// <summary>Counts seconds without damage from now, once a second.</summary>
    internal void StartNoHarmCounter()
    {
        StopRoutine(noHarmCounter);
        noHarmCounter = Repeat(static () => PlayerCtrl.m_NoHarmTime++, 0, 1);
    }

    internal void StopNoHarmCounter()
    {
        StopRoutine(noHarmCounter);
        noHarmCounter = null;
    }
}
