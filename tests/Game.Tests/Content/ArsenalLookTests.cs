using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Content;

/// <summary>
/// The player's shots, beams and strikes as they are drawn: each covers the area its rule hits, and the moving
/// ones follow what they belong to.
/// </summary>
public class ArsenalLookTests
{
    private const float HellfireRadius = 4.5f;

    /// <summary>The widest reach across x and the furthest reach along z of a part, in the root's space.</summary>
    private static (float Half, float Length) Extent(Node part)
    {
        MeshRenderer r = Assert.IsType<MeshRenderer>(part.GetComponent<MeshRenderer>());
        float half = 0,
            length = 0;
        foreach (Vector3 p in r.Mesh!.Positions)
        {
            Vector3 w = Vector3.Transform(p, part.WorldMatrix);
            half = MathF.Max(half, MathF.Abs(w.X));
            length = MathF.Max(length, w.Z);
        }
        return (half, length);
    }

    private static float Radius(Node part)
    {
        float r = 0;
        foreach (Vector3 p in part.GetComponent<MeshRenderer>()!.Mesh!.Positions)
            r = MathF.Max(r, new Vector2(p.X, p.Z).Length());
        return r * part.LocalScale.X;
    }

    private static void Play(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.02f)
            World.Tick(0.02f);
    }

    [Fact]
    public void Beams_patches_and_marks_are_drawn_as_wide_as_what_they_hit() =>
        Isolated.Run(static () =>
        {
            RougueLikeTable.list =
            [
                new RougueLike
                {
                    Id = 12,
                    Taype = 31,
                    FireHurtRange = HellfireRadius,
                },
            ];
            LevelSmoething.IsGamePlay = true;
            ProjectileTemplates.Register();
            AbilityFxTemplates.Register();
            HellFireTemplate.Register();

            // The laser gun hits out to its two edge lines.
            Node gun = Templates.Instantiate("bullet2")!;
            Assert.Equal(new LaserBullet().size, Extent(gun.FindDeep("core")!).Half, 3);

            // The laser strike: glow and footprint over the whole strip, and the glow keeps its length as it fades.
            Node strike = Templates.Instantiate("fx/" + BaseObjType.rogueEffectFxs[1])!;
            World.Tick(0.001f);
            foreach (string part in (ReadOnlySpan<string>)["glow", "footprint"])
            {
                (float half, float length) = Extent(strike.FindDeep(part)!);
                Assert.Equal(AbilityAssets.LaserWidth / 2, half, 1);
                Assert.Equal(AbilityAssets.LaserLength, length, 2);
            }
            Play(0.4f);
            Assert.Equal(AbilityAssets.LaserLength, Extent(strike.FindDeep("glow")!).Length, 2);

            // The burning patch's rim and the meteor's landing mark are the patch's damage radius.
            Node hellfire = Templates.Instantiate("prefab/HellFire")!;
            Assert.Equal(HellfireRadius, Radius(hellfire.FindDeep("rim")!), 3);
            Node meteor = hellfire.Find("meteor")!.Clone(null);
            meteor.SetActive(true);
            var impact = new Vector3(3, 0, -2);
            meteor.Position = impact + HellFireControl.FallFrom * 0.25f;
            World.Tick(0.02f);
            Node mark = meteor.FindDeep("mark")!;
            Assert.Equal(impact.X, mark.Position.X, 3);
            Assert.Equal(impact.Z, mark.Position.Z, 3);
            meteor.Position = impact;
            World.Tick(0.02f);
            Assert.Equal(HellfireRadius, Radius(mark), 3);
        });

    [Fact]
    public void A_tracer_reaches_back_only_as_far_as_its_shot_has_flown_each_time_it_is_fired() =>
        Isolated.Run(static () =>
        {
            ProjectileTemplates.Register();
            Node shot = Templates.Instantiate("bullet0", new Vector3(0, 1.3f, 0), Quaternion.Identity)!;
            Node streak = shot.FindDeep("streak")!;
            float full = streak.GetComponent<TracerGrow>()!.Length;
            World.Tick(0.02f);
            Assert.True(Extent(streak).Length <= 0.01f);

            shot.Position = new Vector3(0, 1.3f, 1.2f);
            World.Tick(0.02f);
            Assert.Equal(1.2f, streak.LocalScale.Z, 3);
            shot.Position = new Vector3(0, 1.3f, 30);
            World.Tick(0.02f);
            Assert.Equal(full, streak.LocalScale.Z, 3);

            // Taken from the pool again, it starts over from its new muzzle.
            shot.SetActive(false);
            shot.Position = new Vector3(5, 1.3f, 5);
            shot.SetActive(true);
            World.Tick(0.02f);
            Assert.True(streak.LocalScale.Z <= 0.01f);
        });

    [Fact]
    public void The_arc_chains_from_the_trooper_through_its_targets_in_order_and_each_volley_starts_again() =>
        Isolated.Run(static () =>
        {
            var (_, player) = Player.PlayerFixture.Make();
            player.Node.Position = new Vector3(-2, 0, 0);
            AbilityFxTemplates.Register();
            Vector3 shoulder = player.Node.Position + new Vector3(0, 1.7f, 0);
            Vector3 body = new(0, 1, 0);
            string arc = "fx/" + BaseObjType.rogueEffectFxs[0];

            Node[] volley =
            [
                .. new[] { new Vector3(3, 0, 0), new(6, 0, 0), new(6, 0, 4) }.Select(p =>
                    Templates.Instantiate(arc, p, Quaternion.Identity)!
                ),
            ];
            World.Tick(0.02f);
            Assert.Equal(shoulder, Start(volley[0]));
            for (int i = 0; i < volley.Length; i++)
            {
                Assert.Equal(volley[i].Position + body, End(volley[i]));
                if (i > 0)
                    Assert.Equal(End(volley[i - 1]), Start(volley[i]));
            }

            // The ends follow a target that moves.
            volley[1].Position = new Vector3(6, 0, -3);
            World.Tick(0.02f);
            Assert.Equal(volley[1].Position + body, Start(volley[2]));

            Node next = Templates.Instantiate(arc, new Vector3(0, 0, 6), Quaternion.Identity)!;
            World.Tick(0.02f);
            Assert.Equal(shoulder, Start(next));
        });

    private static Vector3[] Chain(Node link) => link.FindDeep("chain")!.GetComponent<MeshRenderer>()!.Mesh!.Positions;

    // The main strand comes first, five points across at each step of its path; the middle one is on the path.
    private static Vector3 Start(Node link) => Chain(link)[2];

    private static Vector3 End(Node link)
    {
        Vector3[] p = Chain(link);
        return p[p.Length / 2 - 3];
    }
}
