namespace Harrowdeep.Game;

/// <summary>
/// The pooled pick-up for all four kinds (med kit, blue and red experience box, boss chest). Never ticked:
/// <see cref="ItemCore"/> tests and eats them.
/// </summary>
public sealed class ItemObj : BaseObj
{
    public const int MedKit = 0;
    public const int Chest = 3;

    public int itemid;
    public Animator? anim;
    public ParticleSystem? particle;
    public Item? itemConfig;
    public bool canEat;
    public int value;

    /// <summary>Eaten but still playing out its "fire" state; a run reset or a new take cancels the exit.</summary>
    private Tween? exitTimer;

    public override void Bind()
    {
        base.Bind();
        anim = transform.ChildCount > 0 ? transform.GetChild(0).GetComponent<Animator>() : null;
        particle = transform.Find("fx")?.GetComponent<ParticleSystem>();
        if (anim == null)
            Log.Error(gameObject.Name);
        itemid = _id;
        itemConfig = ItemTable.Find(itemid + 1);
    }

    public override void Idle()
    {
        base.Idle();
        KillExitTimer();
        canEat = false;
        if (itemid is (int)ExpBoxType.Blue or (int)ExpBoxType.Red)
        {
            if (anim != null)
                anim.Node.LocalScale = new Vector3(0.5f);
        }
        else
        {
            anim?.Play("idle", 0, 0);
        }
        if (particle != null)
        {
            particle.Node.SetActive(true);
            particle.Play();
        }
    }

    /// <summary>Leaves the ground: boxes at once, the med kit and the chest after their 1 s "fire" state.</summary>
    public void Eat()
    {
        if (!canEat)
            return;
        ItemCore.DelItem(this);
        if (itemid is (int)ExpBoxType.Blue or (int)ExpBoxType.Red)
        {
            Exit();
        }
        else
        {
            anim?.Play("fire", 0, 0);
            exitTimer = TimeUtil.DelayInvoke(FinishEat, 1f);
        }
        particle?.Node.SetActive(false);
    }

    public override void Exit()
    {
        KillExitTimer();
        base.Exit();
    }

    /// <summary>The distance on the ground plane to a point.</summary>
    public float GetDir(Vector3 pos)
    {
        Vector3 p = transform.Position;
        float dx = p.X - pos.X;
        float dz = p.Z - pos.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private void FinishEat()
    {
        exitTimer = null;
        Exit();
    }

    private void KillExitTimer()
    {
        exitTimer?.Kill();
        exitTimer = null;
    }
}
