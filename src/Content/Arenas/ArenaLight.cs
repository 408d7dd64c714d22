namespace Harrowdeep.Content;

/// <summary>
/// An arena's light and air: key, fill and rim, the two ambients and the fog. Lighting is global, so the
/// scene carries an <see cref="ArenaLook"/> that applies it when the scene wakes.
/// </summary>
public sealed record ArenaLight
{
    public required Vector3 KeyDirection { get; init; }
    public required Color Key { get; init; }
    public required Vector3 FillDirection { get; init; }
    public required Color Fill { get; init; }
    public required Color Rim { get; init; }
    public float RimStrength { get; init; } = 0.5f;
    public required Color AmbientSky { get; init; }
    public required Color AmbientGround { get; init; }
    public required Color Fog { get; init; }
    public float FogStart { get; init; } = 34;
    public float FogEnd { get; init; } = 95;
    public float ShadowStrength { get; init; } = 0.55f;

    public void Apply()
    {
        Lighting.KeyDirection = Vector3.Normalize(KeyDirection);
        Lighting.KeyColor = Key;
        Lighting.FillDirection = Vector3.Normalize(FillDirection);
        Lighting.FillColor = Fill;
        Lighting.RimColor = Rim;
        Lighting.RimStrength = RimStrength;
        Lighting.AmbientSky = AmbientSky;
        Lighting.AmbientGround = AmbientGround;
        Lighting.FogColor = Fog;
        Lighting.FogStart = FogStart;
        Lighting.FogEnd = FogEnd;
        Lighting.Background = Fog;
        Lighting.GroundHeight = 0;
        Lighting.ShadowStrength = ShadowStrength;
    }
}
