namespace Harrowdeep.Engine;

/// <summary>What a layer plays now: the state, how far into it (1 per run through the clip, growing past 1 when looping).</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
