namespace Harrowdeep.Game;

/// <summary>One skill's run state: its stored power, whether and where it stands active, and its damage ticks.</summary>
public sealed class SkillData
{
    public int skillid;
    public Skill skill;

    /// <summary>Stored power, not the cost per charge; saved with the run.</summary>
    public double pneed;

    public double firetime = -50;
    public static double bfiretime = -50;
    public double looptime;
    public double InterTime;
    public bool infire;
    public Vector3 skillpos;
    public SkillFX? skillFX;
    public float cdTime;
    public float bcdTime;

    /// <summary>Firing sounds by skill index.</summary>
    public static readonly List<int> soundskills =
    [
        (int)SoundEnum.voice_attack_E11,
        (int)SoundEnum.voice_attack_E12,
        (int)SoundEnum.voice_attack_E13,
        (int)SoundEnum.voice_pick_bullet,
    ];

    /// <summary>Takes the row and makes the hidden effect object under the persistent root.</summary>
    public SkillData(Skill row)
    {
        skill = row;
        skillid = row.Id - 1;
        cdTime = row.Cd;
        bcdTime = row.BCd;
        Node? fx = Templates.Instantiate(
            "fx/skill" + skillid.ToString(CultureInfo.InvariantCulture),
            GameEnter.gamebase
        );
        if (fx != null)
        {
            skillFX = new SkillFX(fx, skillid);
            skillFX.Hide();
        }
    }

    private int Cost => skill.Pneed;

    public void ReSet()
    {
        pneed = 0;
        firetime = -50;
        bfiretime = -50;
        looptime = 0;
        InterTime = 0;
        infire = false;
        skillFX?.Hide();
    }

    /// <summary>Fires at pos without checking the charge; returns the cost per charge.</summary>
    public int Fire(Vector3 pos)
    {
        if (skillid >= 0 && skillid < soundskills.Count)
            SoundCore.Play(soundskills[skillid]);
        firetime = Time.GameTime;
        bfiretime = firetime;
        pneed -= Cost;
        infire = true;
        looptime = skill.LoopTime;
        skillpos = pos;
        skillFX?.Fire(pos);
        Msger.Broadcast(GMsg.RefreshSkill);
        Msger.Broadcast(GMsg.FireSkiil);
        return Cost;
    }

    /// <summary>While active: counts down, ticks damage when due, and goes idle when its time is out.</summary>
    public void Update()
    {
        if (!infire)
            return;
        double dt = Time.DeltaTime;
        looptime -= dt;
        InterTime -= dt;
        if (InterTime <= 0)
            HurtEnemy();
        if (looptime <= 0)
            infire = false;
    }

    /// <summary>Every enemy within the radius takes the status and the damage, which grows with the level.</summary>
    public void HurtEnemy()
    {
        InterTime = skill.InterTime;
        int level = UserData.instance?.m_PlayerLevel ?? 0;
        double radius = skill.Limit is { Count: > 0 } limit ? limit[0] : 0;
        long damage = (long)(skill.Atk * (level + 1));
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            EnemyObj enemy = enemies[i];
            if (!enemy.SkillHurt(skillpos, radius))
                continue;
            enemy.SetStatus(skill.status, skill.Stun);
            enemy.Hurt(damage, false, false, false);
        }
    }

    /// <summary>Fill of the next charge: the remainder with the sign of the stored power, over the cost.</summary>
    public double SkillProcess() => Cost == 0 ? 0 : pneed % Cost / Cost;

    public int SkillCount() => Cost == 0 ? 0 : (int)pneed / Cost;
}
