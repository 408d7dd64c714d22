namespace Harrowdeep.Game;

/// <summary>A skill's effect object: moved to where the skill is fired, shown and played.</summary>
public sealed class SkillFX
{
    /// <summary>The node below the first skill's effect whose animation plays at each firing.</summary>
    public const string FrostNode = "bingci";

    public Node gameObject;
    public Node transform;
    public ParticleSystem? particleSystem;
    public int skillid;

    public SkillFX(Node obj, int id)
    {
        gameObject = obj;
        transform = obj;
        skillid = id;
        particleSystem =
            obj.GetComponent<ParticleSystem>()
            ?? (obj.ChildCount > 0 ? obj.GetChild(0).GetComponent<ParticleSystem>() : null);
    }

    public void Hide() => gameObject.SetActive(false);

    public void Fire(Vector3 pos)
    {
        transform.Position = pos;
        gameObject.SetActive(true);
        if (particleSystem == null)
            return;
        particleSystem.Restart();
        if (skillid == 0)
            particleSystem.Node.FindDeep(FrostNode)?.GetComponent<Animator>()?.Play(FrostNode, 0, 0);
    }
}
