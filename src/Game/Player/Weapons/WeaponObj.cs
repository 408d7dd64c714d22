namespace Harrowdeep.Game;

/// <summary>
/// A weapon object of the player (also the base of the end boss's sword): turns each shot into pooled
/// projectiles, spends ammunition, reloads, rolls critical hits, repeats shots in bursts and plays its
/// muzzle effects and sounds. The controller decides when a shot happens.
/// </summary>
public class WeaponObj
{
    public Node? gameObject;
    public Node? transform;
    public Weapon? weaponset;

    /// <summary>The weapon object id: the table id minus 1.</summary>
    public int _id;

    public List<int> rangeatk = [];

    /// <summary>The player's "bulletpos" node.</summary>
    public Node? bpos;

    /// <summary>The player's own transform.</summary>
    public Node? btran;

    /// <summary>The muzzle point where shots start: the first child of <see cref="bpos"/>.</summary>
    public Node? bcpos;

    public ParticleSystem[] _bfxs = [];

    /// <summary>Game time of the last shot.</summary>
    public float firetime;

    public readonly List<int> firesound;
    public readonly List<int> CheckAmmoStart;
    public readonly List<int> CheckAmmoEnd;
    public MonoTween? monoTween;
    public bool angry;
    public float realchange;
    public int realatk;
    public double realfspeed;
    public float realrepel;
    public float realmovespeed;

    public WeaponObj()
    {
        firesound =
        [
            (int)SoundEnum.voice_rifle,
            (int)SoundEnum.voice_shotgun,
            (int)SoundEnum.voice_laser,
            (int)SoundEnum.voice_firegun_2,
            (int)SoundEnum.voice_GrenadeGun_1,
            -1,
            (int)SoundEnum.voice_balllaser_fire,
        ];
        CheckAmmoStart =
        [
            (int)SoundEnum.voice_reload_rifle1,
            (int)SoundEnum.voice_reload_shotgun1,
            (int)SoundEnum.voice_reload_laser1,
            (int)SoundEnum.voice_reload_firegun_1,
            (int)SoundEnum.voice_reload_GrenadeGun_1,
            -1,
            (int)SoundEnum.voice_reload_laser1,
        ];
        CheckAmmoEnd =
        [
            (int)SoundEnum.voice_reload_rifle2,
            (int)SoundEnum.voice_reload_shotgun2,
            (int)SoundEnum.voice_reload_laser2,
            (int)SoundEnum.voice_reload_firegun_2,
            (int)SoundEnum.voice_reload_GrenadeGun_2,
            -1,
            (int)SoundEnum.voice_reload_laser2,
        ];
    }

    /// <summary>The weapon object id, as other subsystems name it.</summary>
    public int id => _id;

    /// <summary>Binds the weapon model, the player and the muzzle, and shows the model.</summary>
    public virtual void Init(Node obj, int id, Node tran, Node pos)
    {
        gameObject = obj;
        transform = obj;
        _id = id;
        btran = tran;
        bpos = pos;
        bcpos = pos.ChildCount > 0 ? pos.GetChild(0) : pos;
        weaponset = WeaponTable.list![id];
        rangeatk = weaponset.AtkFloat ?? [];
        var fx = new List<ParticleSystem>();
        obj.Find("bfx")?.GetComponentsInChildren(fx, true);
        _bfxs = [.. fx];
        Refreshinfo();
        obj.SetActive(true);
        monoTween = new MonoTween();
    }

    /// <summary>Muzzle effect and fire sound, faster and higher as the fire interval shortens.</summary>
    public virtual void PlayFX()
    {
        float p = FirePitch();
        for (int i = 0; i < _bfxs.Length; i++)
        {
            ParticleSystem ps = _bfxs[i];
            ps.Node.SetActive(true);
            ps.Restart();
            ChangeSpeed(ps, _id == 6 ? 1.5f * p : p);
            ps.Play();
        }
        if (firesound[_id] >= 0)
            SoundCore.PlayLock(firesound[_id], p);
    }

    /// <summary>Base over current interval; 1 when the interval is not positive.</summary>
    private static float FirePitch()
    {
        UserData? data = UserData.instance;
        return data == null || data.m_CurrentSpeedAtk <= 0 ? 1 : data.m_BaseSpeedAtk / data.m_CurrentSpeedAtk;
    }

    public virtual double GetFSpeed() => realfspeed;

    /// <summary>The weapon is replaced or its player is gone: it stops listening and acting.</summary>
    public virtual void Release()
    {
        // Nothing of it may go on: a pending refill would fill the next weapon and grant the reload cards,
        // and the rest of a burst would shoot from a model no longer in hand.
        monoTween?.Kill();
        if (gameObject != null)
            Tweens.Kill(gameObject);
    }

    /// <summary>Stops continuous fire; only the flamethrower's does anything.</summary>
    public virtual void CeaseFire() { }

    /// <summary>One shot: a critical roll, the pellets of every burst run, one round spent outside rage.</summary>
    public virtual void Fire()
    {
        firetime = Time.GameTime;
        if (_id != 6)
            PlayFX();
        UserData? data = UserData.instance;
        if (data == null)
            return;
        float r = Rand.Rules.Value();
        bool crit = r < data.CurrentCrit;
        float bc = crit ? data.CurrentCritAtk : 1;
        if (!spareVolleys.TryPop(out Volley? volley))
            volley = new Volley(this);
        volley.Load(crit, bc, data.m_BurstAtkCount);
        ForAtk(volley.Fire);
        SpendRound(data);
    }

    // The volleys whose bursts have all left, for the next shot: one a shot would be garbage.
    private readonly Stack<Volley> spareVolleys = [];

    /// <summary>One shot's roll, fired at each of its burst steps; back to the spares after the last.</summary>
    private sealed class Volley
    {
        public readonly Action Fire;
        private readonly WeaponObj weapon;
        private bool crit;
        private float critValue;
        private int left;

        public Volley(WeaponObj weapon)
        {
            this.weapon = weapon;
            Fire = Burst;
        }

        public void Load(bool crit, float critValue, int bursts)
        {
            this.crit = crit;
            this.critValue = critValue;
            left = bursts;
        }

        private void Burst()
        {
            weapon.SpawnPellets(crit, critValue, null);
            if (--left == 0)
                weapon.spareVolleys.Push(this);
        }
    }

    /// <summary>Outside rage one round goes; the last one starts the reload.</summary>
    protected void SpendRound(UserData data)
    {
        if (angry)
            return;
        data.m_CurrentAmmoCount--;
        if (data.m_CurrentAmmoCount <= 0)
            CheckAmmo();
    }

    /// <summary>The pellets of one burst run, fanned around the aim; a speed of 0 lays standing beams.</summary>
    protected void SpawnPellets(bool crit, float critValue, float? speed)
    {
        UserData? data = UserData.instance;
        if (data == null || btran == null || bcpos == null || btran.IsDestroyed)
            return;
        bool shotgun = data.PlayerWeapon.UseWeaponList is { Count: > 0 } use && use[0] == 2;
        int n = (shotgun && _id != 2 ? 5 : 1) + 2 * data.m_AtkSplitCount;
        Vector3 euler = btran.LocalEuler;
        Vector3 playerPos = PlayerCtrl.GetRealPos();
        for (int i = 0; i < n; i++)
        {
            if (PoolManager.GetObj(BaseObjType.bullet, _id) is not Bullet b)
                continue;
            b.transform.LocalEuler = new Vector3(euler.X, euler.Y + PelletYaw(i), euler.Z);
            b.transform.Position = bcpos.Position;
            b.transform.LocalScale = Vector3.One;
            b.CritValue = critValue;
            b.Crit = crit;
            b.SetDir(MathEx.SafeNormalize(b.transform.Position - playerPos));
            b.SetRepel(realrepel);
            b.SetRange(data.CurrentAtkRange, speed ?? realmovespeed);
        }
    }

    /// <summary>
    /// Yaw offset of pellet i: the -30 undoes the model's turn past the aim, and the pellets fan out at
    /// 0, +5, -5, +15, -15, ... degrees around it.
    /// </summary>
    public static float PelletYaw(int i)
    {
        if (i == 0)
            return -30;
        return i % 2 == 1 ? -30 + 5 * i : -25 - 5 * i;
    }

    /// <summary>Knock-back and projectile speed, scaled in rage.</summary>
    public void Refreshinfo()
    {
        if (weaponset == null)
            return;
        realrepel = (float)((1 + PlayerCtrl.playertalent.RepelTalent) * weaponset.Repel);
        realmovespeed = (float)weaponset.Speed;
        if (!angry)
            return;
        realrepel *= (float)weaponset.ZRepel;
        realmovespeed *= (float)weaponset.ZSpeed;
        realatk = (int)(realatk * weaponset.ZAtk);
        realchange = (float)(realchange * weaponset.ZChange);
    }

    public void InAngry(bool a)
    {
        angry = a;
        Refreshinfo();
    }

    /// <summary>A round is left and more than the fire interval has passed since the last shot.</summary>
    public bool CanFire()
    {
        UserData? data = UserData.instance;
        return data != null && data.m_CurrentAmmoCount >= 1 && Time.GameTime - firetime > data.m_CurrentSpeedAtk;
    }

    /// <summary>Starts a reload; a pending one is replaced.</summary>
    public void CheckAmmo()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        if (CheckAmmoStart[_id] >= 0)
            SoundCore.Play(CheckAmmoStart[_id]);
        Msger.Broadcast(GMsg.CheckAmmo);
        monoTween ??= new MonoTween();
        monoTween.Kill();
        monoTween.DelayCall(Refill, data.m_BaseReload - data.m_AddReload);
        monoTween.Start();
    }

    private void Refill()
    {
        UserData? data = UserData.instance;
        // A weapon of a player that is gone refills nobody.
        if (data == null || gameObject == null || gameObject.IsDestroyed)
            return;
        data.m_CurrentAmmoCount = data.m_BaseAmmoCount + data.m_AddAmmoCount;
        if (CheckAmmoStart[_id] >= 0)
            SoundCore.Stop(CheckAmmoStart[_id]);
        if (CheckAmmoEnd[_id] >= 0)
            SoundCore.Play(CheckAmmoEnd[_id]);
        RogueManager.IsHaveSpeedReload();
        RogueManager.IsHaveCountReload();
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    /// <summary>
    /// Runs the action once per burst run, the k-th after k x 0.1 s, each as the end of a scale tween of the
    /// weapon model, so a run dies with the model.
    /// </summary>
    public void ForAtk(Action action)
    {
        UserData? data = UserData.instance;
        int count = data?.m_BurstAtkCount ?? 1;
        if (gameObject == null)
            return;
        for (int k = 0; k < count; k++)
            gameObject.ScaleThen(Vector3.One, k * 0.1f, action);
    }

    /// <summary>Shows or hides the model; showing an empty weapon starts a reload, hiding cancels it.</summary>
    public void SetActive(bool a)
    {
        gameObject?.SetActive(a);
        UserData? data = UserData.instance;
        if (!a)
        {
            monoTween?.Kill();
            return;
        }
        if (data == null || data.m_CurrentAmmoCount > 0)
            return;
        if (angry)
            data.m_CurrentAmmoCount = data.m_BaseAmmoCount + data.m_AddAmmoCount;
        CheckAmmo();
    }

    public static void ChangeSpeed(ParticleSystem particle, float speed) => particle.SimulationSpeed = speed;
}
