namespace Harrowdeep.Content;

/// <summary>
/// What an arena's builder starts from: its plan, the scene root (light, trooper start and camera placed),
/// the arena's own random numbers, the three floor layers (body, paint, glow) and the props' colours.
/// </summary>
public sealed record ArenaBuild(
    ArenaPlan Plan,
    Node Root,
    SeededRandom Random,
    MeshKit Floor,
    MeshKit Paint,
    MeshKit Glow,
    PropPalette Props
);
