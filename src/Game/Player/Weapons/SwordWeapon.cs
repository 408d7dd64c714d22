namespace Harrowdeep.Game;

/// <summary>
/// The sword: a combo of slashes, each a sector around the player whose hits are spread over a second and a
/// half; the fourth, reachable only in rage, is a full spin. The controller decides the step.
/// </summary>
public sealed class SwordWeapon : WeaponObj
{
    public const int SwordId = 5;
    public const int TableId = 6;

    /// <summary>Where the attack-range card sits in the card table.</summary>
    public const int RangeCardIndex = 7;

    /// <summary>A step's hit passes are spread over this many seconds.</summary>
    public const float HitSpan = 1.5f;

    /// <summary>The combo step 0..3, set and advanced by the controller.</summary>
    public int AtkCount;

    public ParticleSystem? m_Particle1;
    public ParticleSystem? m_Particle2;
    public ParticleSystem? m_Particle3;
    public ParticleSystem? m_Particle4;
    public ParticleSystem? m_Particle1_2;
    public ParticleSystem? m_Particle2_2;
    public ParticleSystem? m_Particle3_2;
    public ParticleSystem? m_Particle4_2;
    public Weapon? m_Weapon;

    /// <summary>Effect growth per attack-range card.</summary>
    public float m_Range;

    private readonly ParticleSystem?[] slashes = new ParticleSystem?[8];

    public override void Init(Node obj, int id, Node tran, Node pos)
    {
        base.Init(obj, id, tran, pos);
        for (int set = 0; set < 2; set++)
        for (int k = 0; k < 4; k++)
        {
            string name =
                "fx_weapon6_"
                + (set + 1).ToString(CultureInfo.InvariantCulture)
                + "_"
                + (k + 1).ToString(CultureInfo.InvariantCulture);
            Node? holder = PlayerCtrl.m_RightHand?.FindDeep(name);
            ParticleSystem? ps =
                holder != null && holder.ChildCount > 0 ? holder.GetChild(0).GetComponent<ParticleSystem>() : null;
            ps?.Node.SetActive(false);
            slashes[set * 4 + k] = ps;
        }
        (m_Particle1, m_Particle2, m_Particle3, m_Particle4) = (slashes[0], slashes[1], slashes[2], slashes[3]);
        (m_Particle1_2, m_Particle2_2, m_Particle3_2, m_Particle4_2) = (slashes[4], slashes[5], slashes[6], slashes[7]);
        m_Weapon = WeaponTable.Find(TableId);
        PlayerCtrl.m_SwordWeapon = this;
        List<RougueLike>? cards = RougueLikeTable.list;
        m_Range =
            cards != null && cards.Count > RangeCardIndex && cards[RangeCardIndex].Quantity is { Count: > 0 } q
                ? (float)(q[0] / 100)
                : 0;
    }

    public override void Release()
    {
        base.Release();
        // The hit passes of a slash under way are timed on this node; a sword put down cuts no more.
        if (m_Particle4_2 is { IsDestroyed: false } clock)
            Tweens.Kill(clock.Node);
        if (PlayerCtrl.m_SwordWeapon == this)
            PlayerCtrl.m_SwordWeapon = null;
    }

    public override void CeaseFire() { }

    /// <summary>One combo step: the slash of the mode, its sound, and its hit passes.</summary>
    public override void Fire()
    {
        int k = AtkCount;
        firetime = Time.GameTime;
        float s = PlayerCtrl.playertalent.AtkRangeTalent + 1 + m_Range * RogueManager.RangeCount;
        for (int i = 0; i < slashes.Length; i++)
            if (slashes[i] is { } ps && !ps.IsDestroyed)
                ps.Node.LocalScale = new Vector3(s);
        if (k is < 0 or > 3)
            return;
        ParticleSystem? slash = slashes[(angry ? 4 : 0) + k];
        if (slash != null && !slash.IsDestroyed)
        {
            slash.Node.SetActive(true);
            slash.Restart();
        }
        SoundCore.PlayLock((int)SoundEnum.voice_Dsword_1 + k, 1);
        ForAtk(() => Schedule(k));
    }

    /// <summary>The step's hit passes: h of them over a second and a half, the first at once.</summary>
    private void Schedule(int k)
    {
        int h = Step(m_Weapon?.AtkSeg, k, 1);
        Node? clock = m_Particle4_2?.Node;
        if (clock == null || clock.IsDestroyed || h <= 0)
            return;
        for (int j = 0; j < h; j++)
            clock.TweenLocalX(clock.LocalPosition.X, HitSpan / h * j).OnComplete(() => HitPass(k));
    }

    /// <summary>A step's entry; a list shorter than the combo uses its last entry.</summary>
    private static T Step<T>(List<T>? list, int k, T fallback) =>
        list is not { Count: > 0 } ? fallback : list[Math.Min(k, list.Count - 1)];

    /// <summary>Every enemy inside the step's sector, measured from the player's feet, is pushed and cut.</summary>
    public void HitPass(int k)
    {
        UserData? data = UserData.instance;
        playcontarl? player = PlayerCtrl.playcontarl;
        if (data == null || player == null || player.IsDestroyed || btran == null || btran.IsDestroyed)
            return;
        Vector3 e = MathEx.ToEuler(btran.Rotation);
        Vector3 f = Vector3.Transform(Vector3.UnitZ, MathEx.FromEuler(e.X, e.Y - 30, e.Z));
        Vector3 feet = btran.Position;
        feet.Y = 0;
        int reach = (int)(
            data.m_AddAtkRange + Step(m_Weapon?.SwordRange, k, 0) * (1 + PlayerCtrl.playertalent.AtkRangeTalent)
        );
        float halfAngle = (float)(Step(m_Weapon?.SwordAngel, k, 0) * 0.5);
        double mut = Step(m_Weapon?.AtkMut, k, 1);
        Vector3 muzzle = player.m_MuzzlePos?.Position ?? btran.Position;
        List<int> bonus = rangeatk;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count)
                continue;
            EnemyObj enemy = enemies[i];
            Vector3 v = enemy.transform.Position - feet;
            if (v.LengthSquared() > reach * reach || halfAngle < MathEx.Angle(v, f))
                continue;
            double c = Rand.Rules.Value() < data.CurrentCrit ? data.CurrentCritAtk : 1;
            Vector3 d = MathEx.SafeNormalize(enemy.transform.Position - muzzle);
            int x = bonus.Count >= 2 ? Rand.Rules.Range(bonus[0], bonus[1]) : 0;
            enemy.BeatBack(d, realrepel);
            long damage = (int)(c * (data.CurrentAtk + x) * mut);
            player.SuckHp(damage);
            enemy.Hurt(damage, c > 1, false, true);
        }
    }
}
