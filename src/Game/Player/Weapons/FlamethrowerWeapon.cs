using System.Collections;

namespace Harrowdeep.Game;

/// <summary>
/// The flamethrower: each shot burns every enemy inside a cone in front of the player. The cone grows from
/// nothing each time fire begins, and the flames drawn follow the attack range, so they cover what burns.
/// </summary>
public sealed class FlamethrowerWeapon : WeaponObj
{
    /// <summary>The flamethrower's weapon object id; its handlers act for no other.</summary>
    public const int FlameId = 3;

    public const int TableId = 4;

    /// <summary>The flames' particles fly this fast, so their lifetime is the range over it.</summary>
    public const float FlameSpeed = 20;

    public Node? m_Obj;
    public Node? m_Obj2;
    public ParticleSystem? m_FlamethrowerParticle;
    public ParticleSystem? m_FlanethrowerParticle2;
    public Weapon? m_Weapon;
    public bool m_IsStartFire;
    public FanshapedChecker? fanshapedChecker;

    /// <summary>The current cone length and the cone angle in degrees.</summary>
    public List<float> selectorData = [0, 0];

    /// <summary>Cone growth per frame.</summary>
    public float stepAddAtkRange = 0.5f;

    public object? waitForEndOfFrame = Wait.EndOfFrame;
    public readonly List<ParticleSystem> allParticleSystems = [];
    public float curAtkRange;

    /// <summary>The debug shape object, made on first use.</summary>
    public Node? go;
    public MeshRenderer? mr;

    private IEnumerator? growth;
    private bool released;
    private Action? attacking;

    public override void Init(Node obj, int id, Node tran, Node pos)
    {
        base.Init(obj, id, tran, pos);
        m_Obj = obj.Find("bullet3");
        m_Obj2 = obj.Find("bullet4");
        m_Obj?.SetActive(false);
        m_Obj2?.SetActive(false);
        m_FlamethrowerParticle = FirstChildParticles(m_Obj);
        m_FlanethrowerParticle2 = FirstChildParticles(m_Obj2);
        m_Weapon = WeaponTable.Find(TableId);
        selectorData = [UserData.instance?.CurrentAtkRange ?? 0, (float)(m_Weapon?.Angel ?? 0)];
        fanshapedChecker = new FanshapedChecker();
        fanshapedChecker.Init(obj.Position, obj.Rotation, null, selectorData, Vector3.Zero);
        Refreshinfo();
        attacking = Attacking;
        BindEvent();
        GetAllParticles();
    }

    private static ParticleSystem? FirstChildParticles(Node? n) =>
        n != null && n.ChildCount > 0 ? n.GetChild(0).GetComponent<ParticleSystem>() : null;

    public void BindEvent()
    {
        Msger.AddListener(GMsg.StartFire, StartFire);
        Msger.AddListener(GMsg.ExitFire, CeaseFire);
    }

    /// <summary>A replaced flamethrower stops listening and lets its growth go.</summary>
    public override void Release()
    {
        base.Release();
        released = true;
        Msger.RemoveListener(GMsg.StartFire, StartFire);
        Msger.RemoveListener(GMsg.ExitFire, CeaseFire);
        StopGrowth();
    }

    /// <summary>Both flames, hidden ones too: the range sync acts on both.</summary>
    public void GetAllParticles()
    {
        allParticleSystems.Clear();
        m_Obj?.GetComponentsInChildren(allParticleSystems, true);
        m_Obj2?.GetComponentsInChildren(allParticleSystems, true);
    }

    private bool Gone => released || gameObject == null || gameObject.IsDestroyed;

    /// <summary>Fire input begins: the next shot plays the start sound and the cone grows from nothing.</summary>
    public void StartFire()
    {
        if (_id != FlameId || Gone)
            return;
        SoundCore.Stop(SoundEnum.voice_firegun_3);
        m_IsStartFire = true;
        selectorData[0] = 0;
        StopGrowth();
        growth = AddAtkRange();
        TimeUtil.StartACoroutine(growth);
    }

    /// <summary>The growth routine: at the end of every frame the cone grows toward the attack range.</summary>
    public IEnumerator AddAtkRange()
    {
        while (!Gone && selectorData[0] < Range)
        {
            yield return waitForEndOfFrame;
            if (Gone)
                yield break;
            selectorData[0] = MathF.Min(selectorData[0] + stepAddAtkRange, Range);
        }
    }

    private static float Range => UserData.instance?.CurrentAtkRange ?? 0;

    private void StopGrowth()
    {
        if (growth != null)
            TimeUtil.StopACoroutine(growth);
        growth = null;
    }

    /// <summary>Fire input ends after at least one shot: the growth stops and the closing hiss plays.</summary>
    public void ExitFire()
    {
        if (_id != FlameId || m_IsStartFire || Gone)
            return;
        m_IsStartFire = true;
        StopGrowth();
        SoundCore.Stop(SoundEnum.voice_firegun_1);
        SoundCore.Stop(SoundEnum.voice_firegun_2);
        SoundCore.Play(SoundEnum.voice_firegun_3);
    }

    public override void CeaseFire()
    {
        ExitFire();
        if (Gone)
            return;
        Hide(m_Obj, m_FlamethrowerParticle);
        Hide(m_Obj2, m_FlanethrowerParticle2);
    }

    private static void Hide(Node? flame, ParticleSystem? particles)
    {
        flame?.SetActive(false);
        particles?.Stop();
    }

    public override void Fire()
    {
        UserData? data = UserData.instance;
        if (data == null || Gone)
            return;
        if (m_IsStartFire)
        {
            SoundCore.PlayLock((int)SoundEnum.voice_firegun_1, 1);
            m_IsStartFire = false;
            // A run cut short while its cone grew (a pause, a card offer, an empty magazine) goes on with no
            // new start while the trigger stays held: the cone grows on from where it stopped, or the flame
            // would stay that short for the rest of the run.
            if (growth == null && selectorData[0] < Range)
            {
                growth = AddAtkRange();
                TimeUtil.StartACoroutine(growth);
            }
        }
        else if (!SoundCore.IsPlaying(SoundEnum.voice_firegun_1) && !SoundCore.IsPlaying(SoundEnum.voice_firegun_2))
        {
            SoundCore.PlayLock((int)SoundEnum.voice_firegun_2, 1);
        }
        CheckAtkFireFx();
        CheckSetFireParticleRange();
        firetime = Time.GameTime;
        ForAtk(attacking ??= Attacking);
        if (angry)
            return;
        data.m_CurrentAmmoCount--;
        if (data.m_CurrentAmmoCount <= 0)
        {
            CeaseFire();
            CheckAmmo();
        }
    }

    /// <summary>Shows the flame of the mode; a normal flame already burning stays until it is hidden.</summary>
    public void CheckAtkFireFx()
    {
        bool normal = m_Obj != null && m_Obj.ActiveSelf;
        bool rage = m_Obj2 != null && m_Obj2.ActiveSelf;
        if (!normal && !rage)
        {
            if (angry)
                PlayAngryAtkFx();
            else
                PlayCommonAtkFx();
        }
        else if (rage && !angry)
        {
            PlayCommonAtkFx();
        }
    }

    public void PlayAngryAtkFx() => Switch(m_Obj, m_FlamethrowerParticle, m_Obj2, m_FlanethrowerParticle2);

    public void PlayCommonAtkFx() => Switch(m_Obj2, m_FlanethrowerParticle2, m_Obj, m_FlamethrowerParticle);

    private static void Switch(Node? off, ParticleSystem? offParticles, Node? on, ParticleSystem? onParticles)
    {
        Hide(off, offParticles);
        on?.SetActive(true);
        onParticles?.Restart();
    }

    /// <summary>When the attack range changed, the flames' reach, density and spread follow it.</summary>
    public void CheckSetFireParticleRange()
    {
        float range = Range;
        if (curAtkRange == range)
            return;
        curAtkRange = range;
        float angle = (float)(m_Weapon?.Angel ?? 0);
        for (int i = 0; i < allParticleSystems.Count; i++)
        {
            ParticleSystem ps = allParticleSystems[i];
            ps.StartLifetime = curAtkRange / FlameSpeed;
            ps.EmissionRate = angle * 100 / FlameSpeed;
            ps.ShapeAngle = angle * 0.5f;
            if (i == allParticleSystems.Count - 1)
            {
                Vector3 p = ps.Node.LocalPosition;
                ps.Node.LocalPosition = new Vector3(p.X, p.Y, curAtkRange * 0.5f);
            }
        }
    }

    /// <summary>One hit pass: one critical roll, then every enemy inside the cone is pushed and burnt.</summary>
    public void Attacking()
    {
        UserData? data = UserData.instance;
        playcontarl? player = PlayerCtrl.playcontarl;
        if (data == null || player == null || player.IsDestroyed || fanshapedChecker == null || Gone || btran == null)
            return;
        Vector3 e = MathEx.ToEuler(btran.Rotation);
        fanshapedChecker.SetPosAndRot(btran.Position, MathEx.FromEuler(e.X, e.Y - 30, e.Z));
        fanshapedChecker.SetSelectorData(selectorData);
        double c = Rand.Rules.Value() < data.CurrentCrit ? data.CurrentCritAtk : 1;
        Vector3 muzzle = player.m_MuzzlePos?.Position ?? btran.Position;
        Vector3 d = MathEx.SafeNormalize(muzzle - btran.Position);
        List<int> bonus = rangeatk;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count)
                continue;
            EnemyObj enemy = enemies[i];
            fanshapedChecker.SetTarget(enemy.transform);
            if (!fanshapedChecker.ShapeRangeCheck())
                continue;
            int x = bonus.Count >= 2 ? Rand.Rules.Range(bonus[0], bonus[1]) : 0;
            enemy.BeatBack(d, realrepel);
            long damage = (long)(c * (data.CurrentAtk + x));
            player.SuckHp(damage);
            enemy.Hurt(damage, c > 1, false, true);
        }
    }

    /// <summary>Debug: a filled sector angle degrees wide around t's forward, radius long, as one red mesh.</summary>
    public void ToDrawSectorSolid(Node t, Vector3 center, float angle, float radius)
    {
        const int segments = 24;
        var vertices = new Vector3[segments + 2];
        vertices[0] = center;
        Vector3 e = MathEx.ToEuler(t.Rotation);
        for (int i = 0; i <= segments; i++)
        {
            float yaw = e.Y - angle / 2 + angle * i / segments;
            vertices[i + 1] = center + Vector3.Transform(Vector3.UnitZ, MathEx.FromEuler(0, yaw, 0)) * radius;
        }
        CreateMesh(vertices, "sector");
    }

    /// <summary>Debug: a filled rectangle from its bottom middle along t's forward, as one red mesh.</summary>
    public void ToDrawRectangleSolid(Node t, Vector3 bottomMiddle, float length, float width)
    {
        Vector3 f = t.Forward;
        f = MathEx.SafeNormalize(new Vector3(f.X, 0, f.Z));
        Vector3 side = new Vector3(f.Z, 0, -f.X) * (width / 2);
        CreateMesh(
            [
                bottomMiddle,
                bottomMiddle - side,
                bottomMiddle - side + f * length,
                bottomMiddle + side + f * length,
                bottomMiddle + side,
            ],
            "rectangle"
        );
    }

    /// <summary>Debug: a fan of triangles around the first vertex, red and unlit, replacing the last shape.</summary>
    public void CreateMesh(Vector3[] vertices, string name)
    {
        if (vertices.Length < 3)
            return;
        var indices = new int[(vertices.Length - 2) * 3];
        for (int i = 0; i < vertices.Length - 2; i++)
        {
            indices[i * 3] = 0;
            indices[i * 3 + 1] = i + 1;
            indices[i * 3 + 2] = i + 2;
        }
        var normals = new Vector3[vertices.Length];
        var colors = new Color[vertices.Length];
        Array.Fill(normals, Vector3.UnitY);
        Array.Fill(colors, new Color(1, 0, 0, 1));
        if (go == null || go.IsDestroyed)
        {
            go = new Node(name);
            mr = (MeshRenderer)
                go.AddComponent(
                    new MeshRenderer
                    {
                        Material = new Material("unlit") { DoubleSided = true, Name = "Unlit/Color" },
                    }
                );
        }
        mr!.Mesh = new Mesh(name)
        {
            Positions = vertices,
            Normals = normals,
            Colors = colors,
            Indices = indices,
        };
    }
}
