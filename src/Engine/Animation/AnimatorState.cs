namespace Harrowdeep.Engine;

/// <summary>A named state of a layer: the clip it plays, at what speed, looping or not, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> Transitions = [];

    internal AnimatorState(string name, AnimationClip? clip, float speed, bool loop)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>The clip played; null for an empty state that only waits.</summary>
    public AnimationClip? Clip { get; }

    public float Speed { get; set; }

    public bool Loop { get; set; }

    public float Length => Clip?.Length ?? 0;
}
