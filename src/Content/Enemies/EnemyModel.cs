namespace Harrowdeep.Content;

/// <summary>A built enemy model before baking: its bones, its mesh, its clips and its body sizes.</summary>
internal sealed record EnemyModel(
    Rig Rig,
    Mesh Mesh,
    AnimationClip[] Clips,
    float Radius,
    float Height,
    float BloodHeight
);
