/*
 * Builds a one-particle billboard and the animation that lifts it, and registers the builder under
 * the path PlayerBuffFx names. The particle system handles the pop and the fade, while the "fire"
 * clip raises the node that carries it. Both last Seconds, so the picture disappears as the rise
 * ends.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>The floating picture above the trooper: one billboard that pops, rises and fades on "fire".</summary>
public static class BuffTextTemplate
{
    public const float Seconds = 1.3f;

    public static void Register() => Templates.Register(PlayerBuffFx.TemplatePath, Build);

    private static Node Build()
    {
        var root = new Node("playbufftext");
        var text = new Node(PlayerBuffFx.TextNode, root) { LocalPosition = new Vector3(0, 2.4f, 0) };
        // Local space makes the particle travel with its node; in world space it would stay behind
        // while the clip moves the node. The size pops from 0.78 to 2.99 in 0.13 seconds and
        // settles at 2.6, and the fade starts at 0.91 seconds.
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 0.1f,
            EmissionRate = 0,
            StartLifetime = Seconds,
            StartSpeed = 0,
            StartSize = 2.6f,
            StartColor = Color.White,
            Shape = ParticleShape.Point,
            SimulationSpace = ParticleSpace.Local,
            ColorOverLifetime = new ParticleGradient(
                (0, Color.White),
                (0.7f, Color.White),
                (1, Color.White.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 0.3f), (0.1f, 1.15f), (0.18f, 1), (1, 1)),
            Material = new Material("unlit", BlendMode.Transparent) { Name = "buff text" },
            MaxParticles = 2,
        };
        ps.Bursts.Add(new ParticleBurst(0, 1));
        text.AddComponent(ps);
        // The clip finds its target by node name, so it must use the same constant as the node
        // above. Its first key equals the node's resting position, which avoids a jump at the
        // start.
        var c = new AnimatorController("buff text");
        c.Layer("Base")
            .State("idle", null)
            .State(
                "fire",
                new AnimationClip("fire", Seconds).Position(
                    PlayerBuffFx.TextNode,
                    (0, new Vector3(0, 2.4f, 0)),
                    (Seconds, new Vector3(0, 3.6f, 0))
                )
            );
        root.AddComponent(new Animator { Controller = c });
        text.SetActive(false);
        return root;
    }
}
