using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Small animator set-ups shared by the HUD's templates: one-shot pops, flashes and slides.</summary>
public static class HudAnim
{
    /// <summary>An animator whose default state is a still clip and whose other states are the given clips.</summary>
    public static Animator Add(Node node, AnimationClip rest, params AnimationClip[] states)
    {
        var c = new AnimatorController(node.Name);
        AnimatorLayer layer = c.Layer("Base").State(rest.Name, rest, 1, rest.Loop);
        foreach (AnimationClip s in states)
            layer.State(s.Name, s, 1, s.Loop);
        Animator a = node.AddComponent<Animator>();
        a.Controller = c;
        return a;
    }

    public static AnimationClip Alpha(string name, string path, params (float Time, float Value)[] keys) =>
        new AnimationClip(name).Property<CanvasGroup>(path, g => g.Alpha, (g, v) => g.Alpha = v, keys);

    /// <summary>A punch of scale: from small past full size and back to full.</summary>
    public static AnimationClip Pop(string name, string path, float punch, float length) =>
        new AnimationClip(name, length).Scale(
            path,
            (0f, new Vector3(0.6f)),
            (length * 0.35f, new Vector3(punch)),
            (length, Vector3.One)
        );

    /// <summary>A slide of a node's local position from an offset to where the template put it.</summary>
    public static AnimationClip SlideIn(string name, Vector3 from, Vector3 to, float length) =>
        new AnimationClip(name, length).Position(
            "",
            (0f, from),
            (length * 0.6f, to + (to - from) * 0.04f),
            (length, to)
        );

    /// <summary>A group that fades its subtree; the pointer passes through.</summary>
    public static CanvasGroup Group(Node node, float alpha = 1)
    {
        CanvasGroup g = node.AddComponent<CanvasGroup>();
        g.Alpha = alpha;
        g.BlocksRaycasts = false;
        return g;
    }
}
