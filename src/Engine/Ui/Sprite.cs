namespace Harrowdeep.Engine;

/// <summary>
/// A picture by name: the program rasterises its drawing on first use at the size it is shown. Borders
/// (left, bottom, right, top, in sprite units) mark the parts that a sliced image keeps unscaled.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, float width, float height, Vector4 border = default)
    {
        Name = name;
        Width = width;
        Height = height;
        Border = border;
    }

    public string Name { get; }

    /// <summary>Natural size in canvas units.</summary>
    public float Width { get; }

    public float Height { get; }

    public Vector4 Border { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// The drawing as SVG text, for sprites drawn from one parametric drawing; when null the renderer
    /// reads "Sprites/" + name + ".svg" from the content folder.
    /// </summary>
    public Func<string>? Svg { get; init; }

    public override string ToString() => Name;
}
