namespace Harrowdeep.Game;

/// <summary>One baked clip of a model: its name, its frame range in the baked data and its default speed.</summary>
public sealed class GpuAnimation
{
    public string Name { get; set; } = "";
    public float DefaultSpeed { get; set; } = 1;
    public float StartFrame { get; set; }
    public float EndFrame { get; set; }
}
