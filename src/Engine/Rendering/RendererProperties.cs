namespace Harrowdeep.Engine;

/// <summary>
/// Named float values that one renderer gives its shader on top of its shared material, so that many
/// renderers keep one material (and one instanced batch) while each plays its own animation.
/// </summary>
public sealed class RendererProperties
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    /// <summary>Bumped by every change.</summary>
    public int Version { get; private set; }

    public int Count => floats.Count;

    public bool Has(string name) => floats.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0) => floats.TryGetValue(name, out float v) ? v : fallback;

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public void Clear()
    {
        floats.Clear();
        Version++;
    }

    internal RendererProperties Copy()
    {
        var copy = new RendererProperties();
        foreach (var kv in floats)
            copy.floats[kv.Key] = kv.Value;
        return copy;
    }
}
