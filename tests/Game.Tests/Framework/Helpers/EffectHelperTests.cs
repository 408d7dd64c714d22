/*
 * Checks two components that adapt particle effects to the screen: UIParticleScale shrinks them on
 * narrow windows, and UIMaskManager moves them to a masked shader and hands it the clip rectangle.
 * Both are added under an inactive root, which is activated once the tree and the switches are
 * ready, because activation is what starts them. The Clip helper builds such a panel for the two
 * mask tests, which then tick the world and inspect the materials.
 */
namespace Harrowdeep.Game.Tests.Framework.Helpers;

public class EffectHelperTests
{
    [Fact]
    public void Particles_shrink_below_16_by_9_from_the_scale_they_had_when_recorded() =>
        Isolated.Run(static () =>
        {
            (int W, int H, float Factor)[] cases = [(1024, 768, 0.75f), (1920, 1080, 1), (2560, 1080, 1)];
            // The factor is the window's aspect ratio over 16:9, capped at 1. For 1024 by 768 that
            // is 1.333 / 1.778 = 0.75, while the wide 2560 by 1080 window enlarges nothing.
            foreach (var (w, h, factor) in cases)
            {
                Screen.Width = w;
                Screen.Height = h;
                var root = new Node("fx");
                root.SetActive(false);
                var burst = new Node("burst", root) { LocalScale = new Vector3(2, 1, 1) };
                burst.AddComponent<ParticleSystem>();
                var hidden = new Node("hidden", root);
                hidden.AddComponent<ParticleSystem>();
                // An inactive effect has to be scaled as well.
                hidden.SetActive(false);
                var gone = new Node("gone", root);
                gone.AddComponent<ParticleSystem>();
                // This node has no particle system, so it must keep its scale of 3.
                var plain = new Node("plain", root) { LocalScale = new Vector3(3, 3, 3) };
                root.AddComponent<UIParticleScale>();
                root.SetActive(true);
                // Destroyed between activation and the first frame, so the scaling has to cope
                // with an effect that is gone.
                gone.Destroy();
                World.Tick(1 / 30f);

                Assert.Equal(new Vector3(2, 1, 1) * factor, burst.LocalScale);
                Assert.Equal(Vector3.One * factor, hidden.LocalScale);
                Assert.Equal(new Vector3(3, 3, 3), plain.LocalScale);
                // Later screen changes do not reapply it.
                Screen.Width = 800;
                World.Tick(1 / 30f);
                Assert.Equal(new Vector3(2, 1, 1) * factor, burst.LocalScale);
            }
        });

    /// <summary>A 200×100 clip rectangle centred at (10, 20) and two effects, one already on a masked shader.</summary>
    private static (UIMaskManager Mask, ParticleSystem Plain, ParticleSystem Masked, Material Shared) Clip(
        bool isEnable,
        bool isDelay,
        bool isStart
    )
    {
        var root = new Node("panel");
        root.SetActive(false);
        var clip = new Node("clip", root);
        RectTransform rect = clip.MakeRect();
        rect.SizeDelta = new Vector2(200, 100);
        rect.AnchoredPosition = new Vector2(10, 20);
        var shared = new Material("particle", BlendMode.Additive);
        ParticleSystem plain = new Node("sparks", root).AddComponent<ParticleSystem>();
        plain.Material = shared;
        var hidden = new Node("hidden", root);
        // The masked effect sits on an inactive node, so the set-up has to look at inactive
        // children too.
        hidden.SetActive(false);
        ParticleSystem masked = hidden.AddComponent<ParticleSystem>();
        masked.Material = new Material("glow Mask");
        UIMaskManager mask = root.AddComponent<UIMaskManager>();
        mask.m_rectTrans = clip;
        // The switches must be in place before the root is activated, as they decide when the
        // set-up runs.
        mask.isEnable = isEnable;
        mask.isDelay = isDelay;
        mask.isStart = isStart;
        root.SetActive(true);
        return (mask, plain, masked, shared);
    }

    [Fact]
    public void Effects_switch_to_their_masked_shader_and_take_the_clip_rectangle() =>
        Isolated.Run(static () =>
        {
            (UIMaskManager mask, ParticleSystem plain, ParticleSystem masked, Material shared) = Clip(
                false,
                false,
                false
            );
            World.Tick(1 / 30f);

            // The plain effect gets the Mask suffix on a material of its own, with the blend mode
            // carried over; a shader name that already has the suffix stays as it is.
            Assert.Equal("particle Mask", plain.Material!.Shader);
            Assert.Equal(BlendMode.Additive, plain.Material.Blend);
            Assert.Equal("glow Mask", masked.Material!.Shader);
            Assert.Equal([plain.Material, masked.Material], mask.m_materialList);
            // The template's material stays as it was for other copies.
            Assert.Equal("particle", shared.Shader);
            // Left, bottom, right and top of the rectangle: 10 - 100, 20 - 50, 10 + 100 and 20 +
            // 50.
            var area = new Vector4(-90, -30, 110, 70);
            Assert.Equal(area, plain.Material.GetVector(UIMaskManager.AreaProperty));
            Assert.Equal(area, masked.Material.GetVector(UIMaskManager.AreaProperty));

            // A later set-up moves the listed materials with the rectangle and lists nothing twice.
            mask.m_rectTrans!.Rect!.AnchoredPosition = Vector2.Zero;
            // With the rectangle centred at the origin the area becomes -100, -50, 100, 50, and
            // the shader name must not gain a second suffix.
            mask.InitParticleMask(mask.Node);
            Assert.Equal(2, mask.m_materialList.Count);
            Assert.Equal("particle Mask", plain.Material.Shader);
            Assert.Equal(new Vector4(-100, -50, 100, 50), plain.Material.GetVector(UIMaskManager.AreaProperty));
        });

    [Fact]
    public void The_template_switches_decide_when_the_clip_is_set_up() =>
        Isolated.Run(static () =>
        {
            // Set-up seen after the first frame, after the delay, and after a disable and enable.
            (bool Enable, bool Delay, bool Start, bool First, bool Delayed, bool Reenabled)[] cases =
            [
                (false, false, false, true, true, true),
                (false, true, false, false, true, true),
                (false, true, true, true, true, true),
                (true, false, false, true, true, true),
                (true, true, true, false, true, true),
            ];
            // The third row shows isStart bringing the set-up into the first frame despite a
            // delay. The last row shows that with isEnable also set the delay holds.
            foreach (var c in cases)
            {
                (UIMaskManager mask, ParticleSystem plain, _, _) = Clip(c.Enable, c.Delay, c.Start);
                string at = c.ToString();
                World.Tick(1 / 30f);
                Assert.True(mask.m_materialList.Count == (c.First ? 2 : 0), at);
                // Sixteen more frames make about 0.53 s, enough for the delay to run out.
                for (int i = 0; i < 16; i++)
                    World.Tick(1 / 30f);
                Assert.True(mask.m_materialList.Count == 2, at);

                // Only the enable switch sets up again; a fresh effect shows whether it ran.
                ParticleSystem late = new Node("late", mask.Node).AddComponent<ParticleSystem>();
                late.Material = new Material("particle");
                mask.Enabled = false;
                mask.Enabled = true;
                // The same wait again, since a delayed set-up would not show at once.
                for (int i = 0; i < 16; i++)
                    World.Tick(1 / 30f);
                // Two materials are listed from before; a set-up that runs again adds the late
                // effect's as the third.
                Assert.True(mask.m_materialList.Count == (c.Enable ? 3 : 2), at);
                Assert.Equal("particle Mask", plain.Material!.Shader);
                // The panel is removed before the next row builds its own, and the tick lets the
                // destruction finish.
                mask.Node.Destroy();
                World.Tick(1 / 30f);
            }
        });
}
