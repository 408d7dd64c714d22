namespace Harrowdeep.Game;

/// <summary>The enemy's per-frame tick: its cell, stuns and knock-back, the chase and the attack.</summary>
public partial class EnemyObj
{
    /// <summary>Pool ids whose projectile leaves at the end of the wind-up even when they fight at close range.</summary>
    private static bool LateShot(int id) => id is 2 or 15 or 20;

    public override void Update()
    {
        if (die || !isStart || !LevelSmoething.IsGamePlay)
            return;
        float dt = Time.DeltaTime;
        Locate();
        Poisoning();
        ReduceMove();
        m_EffectBuffManager.Update();
        EffectManager? abilities = m_EffectManagers[m_EffectIndex];
        abilities?.Update();
        if (life <= 0)
        {
            life = 0;
            if (IsWaveBoss)
                BossEnemyCore.SetBossInfo(this);
            // A death ability keeps the enemy standing, hidden, until its end step calls Die.
            if (abilities?.hasDeathTrigger != true)
                Die();
            return;
        }
        atktime -= dt;
        if (_status > 0)
        {
            _statustime -= dt;
            if (_statustime > 0)
                return;
            ClearStatus();
            if (!isCasting)
            {
                run = true;
                PlayRunAni(true);
            }
            return;
        }
        MoveBar();
        if (_isrepel)
        {
            _repeltime -= dt;
            if (character != null)
                character.Move(_repel * dt);
            else
                transform.Position += _repel * dt;
            vehicle.location = transform.Position;
            if (_repeltime <= 0)
                _isrepel = false;
            return;
        }
        GetLookLen();
        if (AtkRange < lentoEnd || m_AttractObj != null)
        {
            if (run)
            {
                if (Config.canEnemyMove && !isCasting)
                {
                    PlayRunAni(true);
                    Avoid();
                }
            }
            else if (!_atk && !isCasting)
            {
                run = true;
                PlayRunAni(true);
            }
            return;
        }
        Atk();
        if (!isCasting)
            run = false;
    }

    /// <summary>Ground distance to the player, kept in <see cref="lentoEnd"/>.</summary>
    public float GetLookLen()
    {
        lentoEnd = GroundDistance(transform.Position, PlayerCtrl.GetRealPos());
        return lentoEnd;
    }

    public void Locate()
    {
        MNavigationBlock? cell = MNavigation.Instance?.LocateBlock(transform.Position);
        if (cell == null || cell == curBlock)
            return;
        if (curBlock != null)
        {
            curBlock.obstacle = null;
            curBlock.HasGameObstacle = false;
        }
        curBlock = cell;
        cell.HasGameObstacle = true;
        cell.obstacle = this;
    }

    public void Avoid()
    {
        MNavigationBlock? next = curBlock?.GetFlowDirBlock() ?? curBlock;
        Node? target = m_AttractObj is { IsDestroyed: false } bait ? bait : next?.Node;
        if (target == null)
            return;
        UpdateMove(target);
        m_DisPlayer = Vector3.Distance(PlayerCtrl.GetRealPos(), transform.Position);
    }

    public void UpdateMove(Node target)
    {
        SteeringBehaviour.FollowFlowFiled(vehicle, target);
        SteeringBehaviour.Separate(vehicle, this);
        SteeringBehaviour.UpdateSteeringData(vehicle);
        Vector3 v = vehicle.velocity with { Y = 0 };
        if (v.LengthSquared() > 1e-8f)
        {
            Quaternion look = MathEx.LookRotation(v, Vector3.UnitY);
            float k = Math.Clamp(Time.DeltaTime * vehicle.maxSpeed, 0, 1);
            transform.Rotation = Quaternion.Slerp(transform.Rotation, look, k);
        }
        transform.Position = vehicle.location;
    }

    /// <summary>
    /// Starts an attack when its interval has run out: the enemy faces the player, winds up, and at the end
    /// of the wind-up a melee kind hurts the player while a ranged kind's shot has left.
    /// </summary>
    public void Atk()
    {
        if (atktime > 0 || _atk || isCasting)
            return;
        _atk = true;
        atktime = atkspeed;
        Vector3 to = PlayerCtrl.GetRealPos() - transform.Position;
        to.Y = 0;
        if (to.LengthSquared() > 1e-8f)
            transform.Rotation = MathEx.LookRotation(to, Vector3.UnitY);
        PlayAtkAni();
        SoundCore.Play((int)SoundEnum.voice_attack_E1 + _id);
        float w = Padding * m_AtkAccRatio;
        float height = transform.LocalPosition.Y;
        float shotDelay = atktype == EnemyBullet.Ranged || LateShot(_id) ? w : 0;
        // Timers on the engine's pooled tweens: they run on while play is paused, stunned or knocked back.
        transform.HoldLocalY(height, shotDelay, ShotLeaves, this, lifeId);
        transform.HoldLocalY(height, w, WindUpEnds, this, lifeId);
    }

    // The life tags the timer: a blow of an earlier life of this pooled enemy does nothing.
    private static readonly Action<object?, int> ShotLeaves = static (o, life) =>
    {
        if (o is EnemyObj e && e.lifeId == life)
            e.LaunchAttackObject();
    };

    private static readonly Action<object?, int> WindUpEnds = static (o, life) =>
    {
        if (o is not EnemyObj e || e.lifeId != life)
            return;
        if (e.atktype != EnemyBullet.Ranged && !e.die)
            PlayerCtrl.HurtPlayer(e.atkvalue);
        e._atk = false;
        e.PlayWaitAni();
    };

    private void LaunchAttackObject()
    {
        if (PoolManager.GetObj(BaseObjType.enemybullet, _id) is not EnemyBullet shot)
            return;
        atkeffect = shot;
        atkeffectTake = shot.take;
        shot.gameObject.SetActive(true);
        shot.particle?.Play();
        shot.range = (float)AtkRange;
        shot.transform.Position = transform.Position;
        shot.transform.LocalScale = transform.LocalScale;
        shot.transform.Rotation = transform.Rotation;
        shot.SetMoveSpeed(enemydata.AtkTaype, enemydata.AtkTrackSpeed, atkvalue);
    }

    /// <summary>Hides the attack object of an interrupted attack, unless it has already left and serves another enemy.</summary>
    public void ClearAtkEffect()
    {
        if (atkeffect != null && !atkeffect.exit && atkeffect.take == atkeffectTake)
            atkeffect.Push();
        atkeffect = null;
    }
}
