using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The look of every row of the enemy table: which body plan it is built on and its style. The six
/// kinds of the first level each have a plan of their own; later rows vary those plans in outline and
/// each carries a feature of its own (the bomber's swollen belly, the healer's lamp, ...).
/// </summary>
internal static class EnemyKinds
{
    public enum Plan
    {
        Shambler,
        Crawler,
        Spitter,
        Brute,
        Floater,
        Machine,
    }

    /// <summary>What a kind does in the horde; its glow says it, so a player learns to read a colour.</summary>
    public enum Role
    {
        Swarm,
        Runner,
        Brawler,
        Tank,
        Ranged,
        Elite,
        Bomber,
        Healer,
    }

    private static Color C(string hex) => Color.FromHex(hex);

    /// <summary>The glow of a role's eyes, cores and lit parts; the roles that fire or need killing first stand out.</summary>
    public static Color? RoleGlow(Role role) =>
        role switch
        {
            Role.Tank => C("#FFB020"),
            Role.Ranged => C("#C8FF3C"),
            Role.Elite => C("#FF4757"),
            Role.Bomber => C("#FFF27A"),
            Role.Healer => C("#7CFF9A"),
            _ => null,
        };

    private static (Plan, EnemyStyle) Kind(Plan plan, Role role, EnemyStyle style) =>
        (plan, RoleGlow(role) is { } glow ? style with { Glow = glow } : style);

    /// <summary>Body plan and style by pool id (the row's position in the enemy table).</summary>
    public static readonly (Plan Plan, EnemyStyle Style)[] ByPoolId =
    [
        // Ghoul: the plain walker that the others are read against.
        Kind(Plan.Shambler, Role.Swarm, new EnemyStyle(C("#8BE03C"), C("#3C5A2A"), C("#FFF27A"))),
        // Crawler: low and quick, scuttling.
        Kind(
            Plan.Crawler,
            Role.Runner,
            new EnemyStyle(C("#FF8C1A"), C("#5A3320"), C("#FFF27A"), Build: new EnemyBuild(Gait: Gait.Scuttle))
        ),
        // Spitter: the first that fires.
        Kind(Plan.Spitter, Role.Ranged, new EnemyStyle(C("#A45CFF"), C("#3E2466"), C("#C8FF3C"))),
        // Brute: a knuckle-walking wall that stomps.
        Kind(
            Plan.Brute,
            Role.Tank,
            new EnemyStyle(
                C("#3D6DFF"),
                C("#1C2A5E"),
                C("#FFB020"),
                Bulk: 1.05f,
                Build: new EnemyBuild(Gait: Gait.Stomp)
            )
        ),
        // Hound: long-legged and deep-chested, bounding at full stretch.
        Kind(
            Plan.Crawler,
            Role.Runner,
            new EnemyStyle(
                C("#E0A030"),
                C("#4A2E1C"),
                C("#FFEE88"),
                1.2f,
                Spikes: true,
                Feature: EnemyFeature.Tail,
                Build: new EnemyBuild(Legs: 1.5f, Head: 1.2f, Girth: 0.85f, Stride: 1.3f, Gait: Gait.Lope)
            )
        ),
        // Husk: tall, gaunt and long-armed, lurching.
        Kind(
            Plan.Shambler,
            Role.Brawler,
            new EnemyStyle(
                C("#C6B04A"),
                C("#4E4426"),
                C("#FFF6B0"),
                1.05f,
                Spikes: true,
                Feature: EnemyFeature.Ribs,
                Build: new EnemyBuild(
                    Legs: 1.3f,
                    Arms: 1.3f,
                    Head: 0.85f,
                    Girth: 0.75f,
                    Tall: 1.2f,
                    Lean: 8,
                    Stride: 1.2f
                )
            )
        ),
        // Carrion bat: broad wings, short tendrils, quick beats.
        Kind(
            Plan.Floater,
            Role.Runner,
            new EnemyStyle(
                C("#FFD23A"),
                C("#6A3A8A"),
                C("#FFFFFF"),
                Build: new EnemyBuild(Legs: 0.6f, Arms: 1.45f, Girth: 0.85f, Stride: 0.7f)
            )
        ),
        // Bone knight: upright and armoured, marching rather than knuckle-walking.
        Kind(
            Plan.Brute,
            Role.Tank,
            new EnemyStyle(
                C("#D8D2C0"),
                C("#4A4658"),
                C("#7CFF9A"),
                0.9f,
                Horns: true,
                Feature: EnemyFeature.Armour,
                Build: new EnemyBuild(Legs: 1.35f, Arms: 0.85f, Head: 1.15f, Girth: 0.85f, Tall: 1.15f, Lean: -16)
            )
        ),
        // Swarmling: tiny, big-headed, too many.
        Kind(
            Plan.Crawler,
            Role.Swarm,
            new EnemyStyle(
                C("#B6F03A"),
                C("#37501E"),
                C("#FFFFFF"),
                0.75f,
                Feature: EnemyFeature.Mandibles,
                Build: new EnemyBuild(Legs: 0.8f, Head: 1.35f, Stride: 0.75f, Gait: Gait.Scuttle)
            )
        ),
        // Plague walker: a bloated waddler on short legs.
        Kind(
            Plan.Shambler,
            Role.Brawler,
            new EnemyStyle(
                C("#5CD65C"),
                C("#5E3A6E"),
                C("#E9FF6A"),
                1.1f,
                Bulk: 1.2f,
                Feature: EnemyFeature.Pustules,
                Build: new EnemyBuild(
                    Legs: 0.7f,
                    Arms: 0.8f,
                    Head: 0.8f,
                    Girth: 1.3f,
                    Tall: 0.95f,
                    Lean: -8,
                    Stride: 1.15f,
                    Gait: Gait.Waddle
                )
            )
        ),
        // Gravemaw: long, low and slung forward behind a huge jaw.
        Kind(
            Plan.Brute,
            Role.Tank,
            new EnemyStyle(
                C("#7A5CFF"),
                C("#2A1E5A"),
                C("#FFD23A"),
                1.1f,
                Spikes: true,
                Feature: EnemyFeature.Jaw,
                Build: new EnemyBuild(
                    Legs: 0.7f,
                    Arms: 0.8f,
                    Head: 1.7f,
                    Girth: 1.2f,
                    Tall: 0.8f,
                    Lean: 24,
                    Stride: 1.35f,
                    Gait: Gait.Stomp
                )
            )
        ),
        // Cinder imp: a small burning bulb that darts.
        Kind(
            Plan.Floater,
            Role.Runner,
            new EnemyStyle(
                C("#FF9A2A"),
                C("#5A2A1A"),
                C("#FFF27A"),
                0.9f,
                Spikes: true,
                Feature: EnemyFeature.Crest,
                Build: new EnemyBuild(Legs: 0.5f, Arms: 0.75f, Girth: 0.8f, Tall: 0.85f, Stride: 0.6f)
            )
        ),
        // Ironhide: a squat, wide walker under a shell, slow and heavy.
        Kind(
            Plan.Machine,
            Role.Tank,
            new EnemyStyle(
                C("#C8582A"),
                C("#3A4452"),
                C("#F2F6FF"),
                Feature: EnemyFeature.Shell,
                Build: new EnemyBuild(Legs: 0.7f, Arms: 1.1f, Girth: 1.35f, Tall: 0.9f, Stride: 1.3f, Gait: Gait.Stomp)
            )
        ),
        // Wraith: tall and trailing, drifting slowly.
        Kind(
            Plan.Floater,
            Role.Runner,
            new EnemyStyle(
                C("#9A7CFF"),
                C("#2E2456"),
                C("#E6DCFF"),
                1.1f,
                Feature: EnemyFeature.Cloak,
                Build: new EnemyBuild(Legs: 1.5f, Arms: 0.6f, Girth: 0.85f, Tall: 1.35f, Stride: 1.6f, Gait: Gait.Glide)
            )
        ),
        // Shambler: a great hunched hulk whose arms drag on the ground.
        Kind(
            Plan.Shambler,
            Role.Brawler,
            new EnemyStyle(
                C("#4FCB8A"),
                C("#2A4A3A"),
                C("#FFF27A"),
                1.15f,
                Horns: true,
                Feature: EnemyFeature.Hunch,
                Build: new EnemyBuild(
                    Legs: 1f,
                    Arms: 1.3f,
                    Head: 1.15f,
                    Girth: 1.15f,
                    Lean: 16,
                    Stride: 1.35f,
                    Gait: Gait.Stomp
                )
            )
        ),
        // Bile thrower: stilt legs and a long neck, lobbing from afar.
        Kind(
            Plan.Spitter,
            Role.Ranged,
            new EnemyStyle(
                C("#6CCB2A"),
                C("#2E4A1E"),
                C("#FFE23A"),
                1.1f,
                Spikes: true,
                Feature: EnemyFeature.Tanks,
                Build: new EnemyBuild(Legs: 1.35f, Arms: 1.35f, Head: 1.1f, Girth: 0.9f, Stride: 1.25f)
            )
        ),
        // Reaver: tall legs, leaning in behind its blades, fast.
        Kind(
            Plan.Machine,
            Role.Elite,
            new EnemyStyle(
                C("#3DB86F"),
                C("#2A3340"),
                C("#FFB020"),
                1.05f,
                Spikes: true,
                Feature: EnemyFeature.Scythes,
                Build: new EnemyBuild(Legs: 1.5f, Arms: 1.2f, Girth: 0.85f, Stride: 0.9f, Gait: Gait.Lope)
            )
        ),
        // Bloater: the bomber, stubby-legged under its belly, waddling.
        Kind(
            Plan.Spitter,
            Role.Bomber,
            new EnemyStyle(
                C("#E0C040"),
                C("#5A4A22"),
                C("#B6FF3C"),
                1.2f,
                Bulk: 1.35f,
                Feature: EnemyFeature.Bomb,
                Build: new EnemyBuild(Legs: 0.8f, Arms: 0.85f, Stride: 1.3f, Gait: Gait.Waddle)
            )
        ),
        // Mender: the healer, slim and upright, gliding with its lamp.
        Kind(
            Plan.Machine,
            Role.Healer,
            new EnemyStyle(
                C("#5C8CFF"),
                C("#2A3040"),
                C("#FFF6B0"),
                0.95f,
                Feature: EnemyFeature.Lamp,
                Build: new EnemyBuild(Legs: 1.25f, Arms: 0.7f, Girth: 0.8f, Tall: 1.2f, Stride: 1.3f, Gait: Gait.Glide)
            )
        ),
        // Berserker: leant far forward, long-armed, charging.
        Kind(
            Plan.Brute,
            Role.Elite,
            new EnemyStyle(
                C("#FF7A2A"),
                C("#4A2418"),
                C("#FFF27A"),
                1f,
                Spikes: true,
                Horns: true,
                Feature: EnemyFeature.Mane,
                Build: new EnemyBuild(
                    Legs: 1.3f,
                    Arms: 1.3f,
                    Girth: 0.9f,
                    Tall: 1.1f,
                    Lean: 12,
                    Stride: 0.8f,
                    Gait: Gait.Lope
                )
            )
        ),
        // Earthsplitter: tall and heavy, its huge drill arm splitting the ground ahead.
        Kind(
            Plan.Machine,
            Role.Ranged,
            new EnemyStyle(
                C("#C89A3A"),
                C("#3A3440"),
                C("#FFB020"),
                1.25f,
                Spikes: true,
                Bulk: 1.2f,
                Feature: EnemyFeature.Maul,
                Build: new EnemyBuild(
                    Legs: 0.85f,
                    Arms: 1.35f,
                    Girth: 1.15f,
                    Tall: 1.25f,
                    Stride: 1.4f,
                    Gait: Gait.Stomp
                )
            )
        ),
    ];

    public static float Windup(int poolId) =>
        poolId >= 0 && poolId < EnemyObj.atkpadding.Count ? EnemyObj.atkpadding[poolId] : 0.5f;

    public static EnemyModel Build(int poolId)
    {
        (Plan plan, EnemyStyle style) = ByPoolId[Math.Clamp(poolId, 0, ByPoolId.Length - 1)];
        string name = "enemy_model_" + poolId.ToString(CultureInfo.InvariantCulture);
        float windup = Windup(poolId);
        return plan switch
        {
            Plan.Shambler => Shambler.Build(name, style, windup),
            Plan.Crawler => Crawler.Build(name, style, windup),
            Plan.Spitter => Spitter.Build(name, style, windup),
            Plan.Brute => Brute.Build(name, style, windup),
            Plan.Floater => Floater.Build(name, style, windup),
            _ => Machine.Build(name, style, windup),
        };
    }
}
