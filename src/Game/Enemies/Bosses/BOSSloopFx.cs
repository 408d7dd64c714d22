namespace Harrowdeep.Game;

// The game's name for the boss rings keeps its capitals.
#pragma warning disable CA1707
/// <summary>
/// The looping rings that wave bosses wear: four kinds, five copies of each made at start-up and lent to the
/// enemies that are promoted; a ring handed back is stopped and parked far out of view under its last owner.
/// </summary>
public static class BOSSloopFx
{
    public const int Kinds = 4;
    public const int CopiesPerKind = 5;
    public const string TemplatePath = "fx/BOSSloop";

    /// <summary>Where parked rings and rings made after start-up stand.</summary>
    public const float OutOfView = 10000;

    /// <summary>Parked rings by kind.</summary>
    public static readonly List<List<ParticleSystem>> fxobjs = [];

    /// <summary>The template of each kind.</summary>
    public static readonly List<string> _temp = [];

    /// <summary>Start-up step: the four kinds, five copies each; a missing template stops the step.</summary>
    public static void Init()
    {
        for (int kind = 0; kind < Kinds; kind++)
        {
            string path = TemplatePath + kind.ToString(CultureInfo.InvariantCulture);
            if (!Templates.Has(path))
                throw new InvalidOperationException("No boss ring template at " + path);
            _temp.Add(path);
            var list = new List<ParticleSystem>(CopiesPerKind);
            fxobjs.Add(list);
            // Parked at once: the persistent root is in every scene, and an idle ring must not show at its origin.
            for (int i = 0; i < CopiesPerKind; i++)
                PushObj(kind, Instanceobjs(path, false));
        }
    }

    /// <summary>A parked ring of the kind, or a new copy when all are lent; playing.</summary>
    public static ParticleSystem GetObj(int id)
    {
        List<ParticleSystem> parked = fxobjs[id];
        ParticleSystem fx;
        if (parked.Count > 0)
        {
            fx = parked[0];
            parked.RemoveAt(0);
        }
        else
        {
            fx = Instanceobjs(_temp[id], true);
        }
        fx.Node.SetActive(true);
        fx.Play();
        return fx;
    }

    /// <summary>Takes a ring back: stopped, moved far away under the parent it has, ready to lend again.</summary>
    public static void PushObj(int id, ParticleSystem fx)
    {
        fx.Stop();
        fx.Clear();
        fx.Node.LocalPosition = new Vector3(OutOfView);
        fx.Node.SetActive(false);
        fxobjs[id].Add(fx);
    }

    /// <summary>A copy under the persistent root, playing; copies made after start-up start far out of view.</summary>
    public static ParticleSystem Instanceobjs(string template, bool raised)
    {
        Node copy =
            Templates.Instantiate(template, GameEnter.gamebase)
            ?? throw new InvalidOperationException("No boss ring template at " + template);
        if (raised)
            copy.LocalPosition += new Vector3(0, OutOfView, 0);
        ParticleSystem fx =
            copy.GetComponent<ParticleSystem>()
            ?? throw new InvalidOperationException(
                "The boss ring " + template + " has no particle system at its root."
            );
        fx.Play();
        return fx;
    }
}
