namespace Harrowdeep.Game;

/// <summary>
/// The burst where an enemy falls: a ring of copies of one effect template, handed out in turn and
/// restarted at the fallen enemy, so a death costs no allocation.
/// </summary>
public static class EnemyDeathBurst
{
    public const string TemplatePath = "fx/enemydeath";
    public const int RingSize = 24;

    private static readonly List<ParticleSystem> Ring = [];
    private static int next;

    public static void Play(Vector3 position, float scale)
    {
        if (Ring.Count == 0 && !Fill())
            return;
        ParticleSystem ps = Ring[next];
        next = (next + 1) % Ring.Count;
        if (ps.IsDestroyed)
        {
            Ring.Clear();
            return;
        }
        ps.Node.Position = position;
        ps.Node.LocalScale = new Vector3(MathF.Max(0.5f, scale));
        ps.Node.SetActive(true);
        ps.Restart();
    }

    private static bool Fill()
    {
        if (!Templates.Has(TemplatePath))
            return false;
        for (int i = 0; i < RingSize; i++)
        {
            Node? n = Templates.Instantiate(TemplatePath, GameEnter.gamebase);
            ParticleSystem? ps = n?.GetComponentInChildren<ParticleSystem>(true);
            if (ps == null)
                return false;
            n!.KeepAcrossLoads();
            Ring.Add(ps);
        }
        next = 0;
        return true;
    }
}
