namespace Harrowdeep.Engine;

/// <summary>
/// The shared description of an animated model: integer parameters and layers of states. Many animators
/// use one controller; each keeps its own parameter values and playing states.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<(string Name, int Initial)> parameters = [];
    private readonly List<AnimatorLayer> layers = [];

    public AnimatorController(string name = "") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public int ParameterCount => parameters.Count;

    public AnimatorController Int(string name, int initial = 0)
    {
        if (ParameterIndex(name) >= 0)
            throw new ArgumentException("Parameter '" + name + "' exists.", nameof(name));
        parameters.Add((name, initial));
        return this;
    }

    /// <summary>Adds a layer; the first one is the base layer and always has weight 1.</summary>
    public AnimatorLayer Layer(string name, float weight = 1)
    {
        var l = new AnimatorLayer(this, name, layers.Count == 0 ? 1 : weight);
        layers.Add(l);
        return l;
    }

    public int ParameterIndex(string name)
    {
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == name)
                return i;
        return -1;
    }

    public int LayerIndex(string name)
    {
        for (int i = 0; i < layers.Count; i++)
            if (layers[i].Name == name)
                return i;
        return -1;
    }

    internal int InitialValue(int index) => parameters[index].Initial;

    /// <summary>Every distinct clip of every state, in layer and state order.</summary>
    public List<AnimationClip> Clips()
    {
        var clips = new List<AnimationClip>();
        foreach (AnimatorLayer l in layers)
        foreach (AnimatorState s in l.States)
            if (s.Clip != null && !clips.Contains(s.Clip))
                clips.Add(s.Clip);
        return clips;
    }
}
