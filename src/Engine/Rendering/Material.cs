namespace Harrowdeep.Engine;

/// <summary>How a material mixes with what is behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Alpha blended, drawn after opaque things, far to near.</summary>
    Transparent,

    /// <summary>Adds light; order does not matter. Fire, glows, tracers.</summary>
    Additive,
}

/// <summary>
/// A shader by name with named properties. Game code reads and tweens properties such as "_TintColor";
/// the renderer reads the ones its shader knows.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> textures = new(StringComparer.Ordinal);

    public Material(string shader, BlendMode blend = BlendMode.Opaque)
    {
        Shader = shader;
        Blend = blend;
    }

    /// <summary>Name of the shader: "lit", "unlit", "baked", "particle", "ground" and the like.</summary>
    public string Shader { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Draw later than others of the same blend; higher draws on top.</summary>
    public int Queue { get; set; }

    /// <summary>Draw on both sides of each triangle.</summary>
    public bool DoubleSided { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Bumped by every change, so instanced batches know when to refresh.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor("_Color", Color.White);
        set => SetColor("_Color", value);
    }

    public Color GetColor(string name, Color fallback = default)
    {
        if (!vectors.TryGetValue(name, out Vector4 v))
            return fallback;
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    public void SetColor(string name, Color c)
    {
        vectors[name] = c.ToVector4();
        Version++;
    }

    public float GetFloat(string name, float fallback = 0) => floats.TryGetValue(name, out float f) ? f : fallback;

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public Vector4 GetVector(string name) => vectors.TryGetValue(name, out Vector4 v) ? v : default;

    public void SetVector(string name, Vector4 value)
    {
        vectors[name] = value;
        Version++;
    }

    /// <summary>A texture by sprite or generated-texture name.</summary>
    public string? GetTexture(string name) => textures.TryGetValue(name, out string? t) ? t : null;

    public void SetTexture(string name, string? texture)
    {
        if (texture == null)
            textures.Remove(name);
        else
            textures[name] = texture;
        Version++;
    }

    /// <summary>A copy with its own properties, for one object to change alone.</summary>
    public Material Clone()
    {
        var m = new Material(Shader, Blend)
        {
            Queue = Queue,
            DoubleSided = DoubleSided,
            Name = Name,
        };
        foreach (var kv in vectors)
            m.vectors[kv.Key] = kv.Value;
        foreach (var kv in floats)
            m.floats[kv.Key] = kv.Value;
        foreach (var kv in textures)
            m.textures[kv.Key] = kv.Value;
        return m;
    }
}
