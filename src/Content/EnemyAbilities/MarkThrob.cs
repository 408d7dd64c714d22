namespace Harrowdeep.Content;

/// <summary>Pops a mark in from small on each play, then beats its size so that the eye catches it.</summary>
public sealed class MarkThrob : Component
{
    public float Beat = 0.12f;
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void Update()
    {
        if (Harrowdeep.Game.LevelSmoething.IsGamePlay)
            age += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        float pop = 0.5f + 0.5f * MathEx.Clamp01(age * 6);
        float s = pop * (1 + Beat * MathF.Sin(age * 10));
        Node.LocalScale = new Vector3(s, s, s);
    }
}
