/*
 * Covers state the renderer reads: the lens effect settings, the render scale and the list of live
 * mesh renderers. The tests set raw values, some out of range, and check the values that come out,
 * or switch nodes and components on and off and check MeshRenderer.All.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Rendering;

public class RenderStateTests
{
    [Fact]
    public void Lens_effects_apply_only_while_enabled_and_keep_their_intensities_in_range() =>
        Isolated.Run(static () =>
        {
            PostEffects.LensDistortionIntensity = 3;
            PostEffects.ChromaticAberrationIntensity = -1;
            // The intensity is already set, but the effect is off, so the effective value is 0.
            // Once enabled, 3 is held to 1 and -1 to 0.
            Assert.Equal(0, PostEffects.EffectiveLensDistortion);
            PostEffects.LensDistortionEnabled = true;
            PostEffects.ChromaticAberrationEnabled = true;
            Assert.Equal(1, PostEffects.EffectiveLensDistortion);
            Assert.Equal(0, PostEffects.EffectiveChromaticAberration);
            PostEffects.LensDistortionIntensity = -0.4f;
            // Comparisons with NaN are false, so an ordinary clamp would let it through. It has to
            // come out as 0.
            PostEffects.ChromaticAberrationIntensity = float.NaN;
            Assert.Equal(-0.4f, PostEffects.EffectiveLensDistortion);
            Assert.Equal(0, PostEffects.EffectiveChromaticAberration);
        });

    [Fact]
    public void The_render_scale_is_clamped_and_never_gives_an_empty_picture() =>
        Isolated.Run(static () =>
        {
            RenderSettings.RenderScale = 0.01f;
            Assert.Equal(RenderSettings.MinScale, RenderSettings.RenderScale);
            // The smallest scale gives a quarter of each side. A 1 by 1 window would shrink to
            // nothing, so each side is kept at 1 pixel or more.
            Assert.Equal((320, 180), RenderSettings.SceneSize(1280, 720));
            Assert.Equal((1, 1), RenderSettings.SceneSize(1, 1));
            RenderSettings.RenderScale = 5;
            Assert.Equal((1280, 720), RenderSettings.SceneSize(1280, 720));
        });

    [Fact]
    public void Only_enabled_renderers_on_active_nodes_are_listed_and_a_copy_is_listed_apart() =>
        Isolated.Run(static () =>
        {
            var a = new Node("a");
            var ra = a.AddComponent<MeshRenderer>();
            ra.Properties.SetFloat("_Start", 4);
            var b = new Node("b");
            var rb = b.AddComponent<MeshRenderer>();
            Assert.Equal(2, MeshRenderer.All.Count);
            a.SetActive(false);
            Assert.Equal([rb], MeshRenderer.All);
            a.SetActive(true);
            rb.Enabled = false;
            Assert.Equal([ra], MeshRenderer.All);

            Node copy = a.Clone();
            var rc = copy.GetComponent<MeshRenderer>()!;
            Assert.Equal(2, MeshRenderer.All.Count);
            // The copy starts with its own property set, so writing 9 to it must leave the 4 on
            // the source alone.
            rc.Properties.SetFloat("_Start", 9);
            Assert.Equal(4, ra.Properties.GetFloat("_Start"));
            copy.Destroy();
            // The list is checked after a tick, by which time the destroyed copy must be gone from
            // it.
            World.Tick(0.01f);
            Assert.Equal([ra], MeshRenderer.All);
        });
}
