/*
 * Builds the node trees of five ability and gadget effects and hands their builders to Templates
 * under the names in BaseObjType. Each builder joins particle bursts, which give the short-lived
 * debris, with unit-sized meshes that an AbilityFade scales and dims from each showing. Radii and
 * lengths come from AbilityAssets, so a change there moves the drawing too. Vertical offsets
 * depend on where the effect's root is played: at the feet for the arc, at the muzzle for the
 * laser, one unit up for the beacon and mine blasts, and on the ground for the rain.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The pooled visuals of the card abilities and gadgets ("fx/" + the pool's names): the arc's lightning, the
/// laser's beam, the beacon's warning and blast, the stun mine's blast, and the bullet rain's strike zone.
/// Each carries its restarting particle system first, and is sized to the area its user tests.
/// </summary>
public static class AbilityFxTemplates
{
    public static void Register()
    {
        // The number is an index into BaseObjType.rogueEffectFxs. 0, 1 and 2 match the deployFxId
        // values in the arc, laser and beacon assets, so reordering the table or these lines means
        // changing those assets as well.
        Register(0, Arc);
        Register(1, Laser);
        Register(2, BeaconBlast);
        Register(3, MineBlast);
        Register(4, BulletRain);
    }

    private static void Register(int id, Func<Node> build) =>
        Templates.Register("fx/" + BaseObjType.rogueEffectFxs[id], build);

    /// <summary>
    /// One link of the arc: lightning jumping to the enemy from the trooper or the enemy struck before it, with a
    /// flash, sparks and a scorch ring where it lands.
    /// </summary>
    private static Node Arc()
    {
        var root = new Node("fx_RL_Arc");
        // The pitch of -90 degrees turns the node's +z axis straight up, and the offset lifts the
        // sparks off the enemy's feet.
        var sparks = new Node("sparks", root) { LocalPosition = new Vector3(0, 0.6f, 0), LocalEuler = new(-90, 0, 0) };
        PlayerFx.Burst(
            sparks,
            22,
            new(0.15f, 0.35f),
            new(3, 8),
            new(0.06f, 0.12f),
            AbilityLook.Spark,
            AbilityLook.Cyan,
            ParticleRenderMode.Stretched,
            70,
            1.5f
        );
        var flash = new Node("flash", root) { LocalPosition = new Vector3(0, 1.0f, 0) };
        PlayerFx.Burst(flash, 3, new(0.1f, 0.16f), 0, new(1.8f, 2.4f), Color.White, AbilityLook.Cyan);
        // ArcChain draws the bolt to this root's position plus its body height, so the root has to
        // stand at the struck enemy's feet. It finds the link it starts from when it is enabled,
        // so the template needs no reference to the other links.
        root.AddComponent<ArcChain>();
        // The ring mesh has an outer radius of 1, so the scale is the radius in units: it runs
        // from 0.3 to 1.1 while the light falls to nothing. Its 0.45 s equals ArcChain's default,
        // so ring and bolt die together, inside the asset's deployDur of 0.5 s.
        AbilityLook.Part(
            root,
            "scorch",
            AbilityMeshes.Ring(),
            AbilityLook.Cyan,
            new Vector3(0, 0.05f, 0),
            new AbilityFade
            {
                Seconds = 0.45f,
                ScaleFrom = 0.3f,
                ScaleTo = 1.1f,
                Flat = true,
            }
        );
        return root;
    }

    /// <summary>
    /// A white-hot beam in a gold glow down the whole strip the laser tests, keeping its length while it narrows
    /// and fades, with the strip itself marked on the ground edge to edge and a flare at the muzzle.
    /// </summary>
    private static Node Laser()
    {
        const float length = AbilityAssets.LaserLength;
        const float width = AbilityAssets.LaserWidth;
        var root = new Node("fx_RL_Laser");
        // Halfway along the strip, because the box emitter below spreads around its node: centred
        // at 7, a box 14 long runs from the muzzle to the far end.
        var sparks = new Node("sparks", root) { LocalPosition = new Vector3(0, 0, length / 2) };
        ParticleSystem s = PlayerFx.Burst(
            sparks,
            50,
            new(0.2f, 0.45f),
            new(1, 4),
            new(0.1f, 0.22f),
            AbilityLook.Hot,
            AbilityLook.Orange
        );
        s.Shape = ParticleShape.Box;
        s.ShapeBoxSize = new Vector3(width, 0.3f, length);
        // A second wave of 30 at 0.15 s, on top of the burst set up above, keeps sparks coming
        // while the beam is still fading.
        s.Bursts.Add(new ParticleBurst(0.15f, 30));
        // Strength above 1 overdrives the tint, since AbilityFade multiplies the colour by it;
        // flicker then scales it by 0.55 to 1. Halfway, at 0.225 s, the scale is 0.725, so the 1.6
        // wide glow is 1.16 across, at strength 0.65 before flicker. Across leaves z alone, so the
        // beam still reaches the end of the strip.
        var beam = new AbilityFade
        {
            Seconds = 0.45f,
            ScaleFrom = 1,
            ScaleTo = 0.45f,
            AlphaFrom = 1.3f,
            Flicker = true,
            Across = true,
        };
        // AbilityFade records the node's scale in Awake and multiplies it on each update, so this
        // size must be in place before Awake runs; a size written later would be overwritten by
        // the next update.
        AbilityLook.Part(root, "glow", AbilityMeshes.BeamGlow(), Color.White, Vector3.Zero, beam).Node.LocalScale =
            new Vector3(width, width, length);
        // Without Flicker the core dims evenly, which keeps a steady line in the middle while the
        // glow around it jumps.
        var core = new AbilityFade
        {
            Seconds = 0.45f,
            ScaleFrom = 1,
            ScaleTo = 0.5f,
            AlphaFrom = 1.2f,
            Across = true,
        };
        AbilityLook.Part(root, "core", AbilityMeshes.BeamCore(), Color.White, Vector3.Zero, core).Node.LocalScale =
            new Vector3(width, width, length);
        // The muzzle stands about 1.3 above the ground; the footprint shows the strip that is hit.
        AbilityLook
            .Part(
                root,
                "footprint",
                AbilityMeshes.Strip(),
                AbilityLook.Orange,
                new Vector3(0, -1.28f, 0),
                new AbilityFade { Seconds = 0.45f, AlphaFrom = 1 }
            )
            .Node.LocalScale = new Vector3(width, 1, length);
        var flare = new Node("flare", root);
        PlayerFx.Burst(flare, 4, new(0.12f, 0.22f), 0, new(1.8f, 2.4f), Color.White, AbilityLook.Gold);
        return root;
    }

    /// <summary>
    /// Played one unit above the beacon for the warning and the blast after it: the blast circle fills in
    /// for the warning, then a shockwave runs out to its edge and the circle flashes.
    /// </summary>
    private static Node BeaconBlast()
    {
        const float r = AbilityAssets.BeaconBlast;
        // Taken from the beacon's own warning time, so the delayed bursts and the fades below turn
        // from warning to blast at the same moment as the beacon.
        const float warn = AuroraHulkBeacon.WarnDur;
        var root = new Node("fx_RL_Bait2");
        var shock = new Node("shock", root) { LocalPosition = new Vector3(0, -0.85f, 0) };
        // Speed is radius over mean lifetime: 3.5 / 0.31 is about 11.3 units a second, so a
        // particle living 0.3 to 0.32 s travels 3.4 to 3.6 units and dies at the edge of the
        // blast. Change speed and lifetime together, or the wave stops short of the circle or
        // overshoots it.
        ParticleSystem wave = PlayerFx.Burst(
            shock,
            70,
            new(0.3f, 0.32f),
            new(r / 0.31f, r / 0.31f),
            new(0.35f, 0.6f),
            AbilityLook.Hot,
            AbilityLook.Orange
        );
        wave.Shape = ParticleShape.Circle;
        wave.ShapeRadius = 0.1f;
        // The duration has to outlast the warning, so that the burst delayed by warn seconds still
        // falls within it.
        wave.Duration = 1.4f;
        // Clearing drops the burst that PlayerFx.Burst set up, which leaves the one at the end of
        // the warning as the only one; otherwise the shockwave would also show as the warning
        // begins.
        wave.Bursts.Clear();
        wave.Bursts.Add(new ParticleBurst(warn, 70));
        var debris = new Node("debris", shock) { LocalEuler = new Vector3(-90, 0, 0) };
        ParticleSystem up = PlayerFx.Burst(
            debris,
            30,
            new(0.4f, 0.7f),
            new(4, 9),
            new(0.12f, 0.25f),
            Color.White,
            AbilityLook.Gold,
            angle: 35,
            gravity: 2
        );
        // The debris follows the same timing as the shockwave: a duration beyond the warning, and
        // one burst when it ends.
        up.Duration = 1.4f;
        up.Bursts.Clear();
        up.Bursts.Add(new ParticleBurst(warn, 30));
        // The root is played one unit up, so this lies 0.05 above the ground.
        Vector3 ground = new(0, -0.95f, 0);
        // From and to are both r, which holds the ring at the blast radius throughout. It
        // brightens during the warning, stays at full strength once the fade has run out, and is
        // cut 0.25 s into the blast by Until, as AlphaTo is not 0.
        AbilityLook.Part(
            root,
            "edge",
            AbilityMeshes.Ring(),
            AbilityLook.Orange,
            ground,
            new AbilityFade
            {
                Seconds = warn,
                AlphaFrom = 0.5f,
                AlphaTo = 1,
                ScaleFrom = r,
                ScaleTo = r,
                Flat = true,
                Flicker = true,
                Until = warn + 0.25f,
            }
        );
        // The growing disc is the countdown: its radius runs evenly from 0.05 to 3.5 and meets the
        // edge ring just as the warning ends. The tint's alpha is multiplied into the colour, so
        // the light rises from 0.6 * 0.35 = 0.21 to 0.35 of full orange.
        AbilityLook.Part(
            root,
            "fill",
            AbilityMeshes.Disc(),
            AbilityLook.Orange.WithAlpha(0.35f),
            ground,
            new AbilityFade
            {
                Seconds = warn,
                ScaleFrom = 0.05f,
                ScaleTo = r,
                AlphaFrom = 0.6f,
                AlphaTo = 1,
                Flat = true,
                Until = warn,
            }
        );
        // Delay equals the fill's Until, so the flash appears on the very update that hides the
        // fill, with no gap or overlap. It sits 0.02 higher to stay out of the plane of the edge
        // ring, which is still showing.
        AbilityLook.Part(
            root,
            "flash",
            AbilityMeshes.Disc(),
            AbilityLook.Hot,
            ground + new Vector3(0, 0.02f, 0),
            new AbilityFade
            {
                Delay = warn,
                Seconds = 0.5f,
                ScaleFrom = r,
                ScaleTo = r,
                Flat = true,
            }
        );
        return root;
    }

    /// <summary>Played one unit above a mine: an electric blast whose ring runs out to the blast radius.</summary>
    private static Node MineBlast()
    {
        const float r = AbilityAssets.MineBlast;
        var root = new Node("fx_RL_Mines");
        var burst = new Node("burst", root) { LocalPosition = new Vector3(0, -0.7f, 0), LocalEuler = new(-90, 0, 0) };
        PlayerFx.Burst(
            burst,
            26,
            new(0.2f, 0.45f),
            new(4, 10),
            new(0.05f, 0.1f),
            AbilityLook.Spark,
            AbilityLook.Cyan,
            ParticleRenderMode.Stretched,
            80,
            2
        );
        var flash = new Node("flash", root) { LocalPosition = new Vector3(0, -0.4f, 0) };
        PlayerFx.Burst(flash, 3, new(0.1f, 0.16f), 0, new(2.4f, 3), Color.White, AbilityLook.Gold);
        Vector3 ground = new(0, -0.95f, 0);
        // The ring grows from 0.6 to 2 units in 0.35 s and then stays on the blast radius at 0.4
        // strength. Until ends it at 0.7 s; without that it would remain lit for as long as the
        // effect is shown.
        AbilityLook.Part(
            root,
            "ring",
            AbilityMeshes.Ring(),
            AbilityLook.Cyan,
            ground,
            new AbilityFade
            {
                Seconds = 0.35f,
                ScaleFrom = r * 0.3f,
                ScaleTo = r,
                Flat = true,
                AlphaTo = 0.4f,
                Until = 0.7f,
            }
        );
        // Marks the whole blast area from the first moment, at half strength because of the tint's
        // alpha. It fades to 0, so it needs no Until.
        AbilityLook.Part(
            root,
            "scorch",
            AbilityMeshes.Disc(),
            AbilityLook.Gold.WithAlpha(0.5f),
            ground,
            new AbilityFade
            {
                Seconds = 0.6f,
                ScaleFrom = r,
                ScaleTo = r,
                Flat = true,
            }
        );
        return root;
    }

    /// <summary>Played on the ground at the strike centre: gold streaks falling all over the circle that is hit, under a pulsing edge.</summary>
    private static Node BulletRain()
    {
        const float r = AbilityAssets.RainRadius;
        var root = new Node("fx_RL_bulletrain");
        // Height, gravity and lifetime belong together. The streaks start at rest, so at a gravity
        // of 9.81 the modifier of 6 drops them about 7.4 units in 0.5 s and 8.9 in 0.55 s, close
        // to the ground 9 units below. Raising the node without a longer life would make them
        // vanish in mid-air.
        var rain = new Node("rain", root) { LocalPosition = new Vector3(0, 9, 0) };
        // Looping gives the rain no end of its own, so how long it falls is up to whoever plays
        // the effect. About 45 * 0.55 = 25 streaks live at once, well under the cap of 80.
        var streaks = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = false,
            Duration = 1,
            EmissionRate = 45,
            StartLifetime = new(0.5f, 0.55f),
            StartSpeed = 0,
            StartSize = new(0.12f, 0.18f),
            StartColor = AbilityLook.Hot,
            GravityModifier = 6,
            Shape = ParticleShape.Circle,
            ShapeRadius = r,
            SimulationSpace = ParticleSpace.World,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.05f,
            ColorOverLifetime = new ParticleGradient(
                (0, AbilityLook.Hot.WithAlpha(0)),
                (0.2f, AbilityLook.Hot),
                (1, AbilityLook.Gold)
            ),
            MaxParticles = 80,
            Material = AbilityLook.Glow("rain streak"),
        };
        rain.AddComponent(streaks);
        var hits = new Node("hits", root) { LocalPosition = new Vector3(0, 0.1f, 0) };
        // The puffs are not tied to single streaks: they appear at random over the same circle, at
        // their own rate, to suggest impacts.
        var puffs = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = false,
            Duration = 1,
            EmissionRate = 30,
            StartLifetime = new(0.15f, 0.3f),
            StartSpeed = new(0.5f, 1.5f),
            StartSize = new(0.4f, 0.8f),
            StartColor = AbilityLook.Orange,
            Shape = ParticleShape.Circle,
            ShapeRadius = r,
            SimulationSpace = ParticleSpace.World,
            ColorOverLifetime = new ParticleGradient((0, AbilityLook.Hot), (1, AbilityLook.Orange.WithAlpha(0))),
            SizeOverLifetime = new ParticleCurve((0, 0.4f), (1, 1)),
            MaxParticles = 40,
            Material = AbilityLook.Glow("rain hit"),
        };
        hits.AddComponent(puffs);
        // The edge snaps out from 3.2 to 4 units in 0.2 s, then PulseAfter swings its strength
        // between 0.45 and 0.9. With no Until it stays for as long as the effect is shown.
        AbilityLook.Part(
            root,
            "edge",
            AbilityMeshes.Ring(),
            AbilityLook.Orange,
            new Vector3(0, 0.05f, 0),
            new AbilityFade
            {
                Seconds = 0.2f,
                ScaleFrom = r * 0.8f,
                ScaleTo = r,
                Flat = true,
                AlphaFrom = 0,
                AlphaTo = 0.9f,
                PulseAfter = true,
            }
        );
        // A faint steady fill, 0.01 below the edge ring so the two do not share a plane. It takes
        // 0.2 s to appear and then holds.
        AbilityLook.Part(
            root,
            "zone",
            AbilityMeshes.Disc(),
            AbilityLook.Orange.WithAlpha(0.16f),
            new Vector3(0, 0.04f, 0),
            new AbilityFade
            {
                Seconds = 0.2f,
                ScaleFrom = r,
                ScaleTo = r,
                Flat = true,
                AlphaFrom = 0,
                AlphaTo = 1,
            }
        );
        return root;
    }
}
