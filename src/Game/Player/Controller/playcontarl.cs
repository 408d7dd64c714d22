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

    /// <summary>The battle camera, as the HUD and the gadgets name it.</summary>
    public Camera? camera => _camera;

    /// <summary>Builds the weapon object for the weapon in hand.</summary>
    public void WeaponInit() => throw new NotImplementedException();

    /// <summary>Recomputes every base statistic of the run from the tables, talents and video bonuses.</summary>
    public void Init() => throw new NotImplementedException();

    public void CreateLitFx(string key, int level) => throw new NotImplementedException();

    public void SetAuroraMotion(int id) => throw new NotImplementedException();

    public void AddHP(float h) => throw new NotImplementedException();

    public void Addexp(int exp) => throw new NotImplementedException();

    public void Revival() => throw new NotImplementedException();

    public void SuckHp(long atk) => throw new NotImplementedException();

    public void RecoverHp() => throw new NotImplementedException();

    public void AngryModReduce() => throw new NotImplementedException();

    public void RefreshAngry() => throw new NotImplementedException();

    public List<WeaponObj> GetWeaponObjs() => PlayerCtrl.weaponObjs;

    public void ChangeWeapon() => throw new NotImplementedException();

    public void CeaseFire() => throw new NotImplementedException();

    public void CheckAmmo(float s) => throw new NotImplementedException();
}
