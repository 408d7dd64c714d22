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

    private static Color C(string hex) => Color.FromHex(hex);

    /// <summary>Body plan and style by pool id (the row's position in the enemy table).</summary>
    public static readonly (Plan Plan, EnemyStyle Style)[] ByPoolId =
    [
        (Plan.Shambler, new EnemyStyle(C("#8BE03C"), C("#3C5A2A"), C("#FFF27A"))),
        (Plan.Crawler, new EnemyStyle(C("#FF8C1A"), C("#5A3320"), C("#FFF27A"))),
        (Plan.Spitter, new EnemyStyle(C("#A45CFF"), C("#3E2466"), C("#C8FF3C"))),
        (Plan.Brute, new EnemyStyle(C("#3D6DFF"), C("#1C2A5E"), C("#FFB020"), Bulk: 1.05f)),
        (
            Plan.Crawler,
            new EnemyStyle(C("#E0A030"), C("#4A2E1C"), C("#FFEE88"), 1.2f, Spikes: true, Feature: EnemyFeature.Tail)
        ),
        (
            Plan.Shambler,
            new EnemyStyle(C("#C6B04A"), C("#4E4426"), C("#FFF6B0"), 1.05f, Spikes: true, Feature: EnemyFeature.Ribs)
        ),
        (Plan.Floater, new EnemyStyle(C("#FFD23A"), C("#6A3A8A"), C("#FFFFFF"))),
        (
            Plan.Brute,
            new EnemyStyle(C("#D8D2C0"), C("#4A4658"), C("#7CFF9A"), 0.9f, Horns: true, Feature: EnemyFeature.Armour)
        ),
        (
            Plan.Crawler,
            new EnemyStyle(C("#B6F03A"), C("#37501E"), C("#FFFFFF"), 0.75f, Feature: EnemyFeature.Mandibles)
        ),
        (
            Plan.Shambler,
            new EnemyStyle(C("#5CD65C"), C("#5E3A6E"), C("#E9FF6A"), 1.1f, Bulk: 1.2f, Feature: EnemyFeature.Pustules)
        ),
        (
            Plan.Brute,
            new EnemyStyle(C("#7A5CFF"), C("#2A1E5A"), C("#FFD23A"), 1.1f, Spikes: true, Feature: EnemyFeature.Jaw)
        ),
        (
            Plan.Floater,
            new EnemyStyle(C("#FF9A2A"), C("#5A2A1A"), C("#FFF27A"), 0.9f, Spikes: true, Feature: EnemyFeature.Crest)
        ),
        (Plan.Machine, new EnemyStyle(C("#FFB41E"), C("#3A4452"), C("#F2F6FF"), Feature: EnemyFeature.Shell)),
        (Plan.Floater, new EnemyStyle(C("#9A7CFF"), C("#2E2456"), C("#E6DCFF"), 1.1f, Feature: EnemyFeature.Cloak)),
        (
            Plan.Shambler,
            new EnemyStyle(C("#4FCB8A"), C("#2A4A3A"), C("#FFF27A"), 1.15f, Horns: true, Feature: EnemyFeature.Hunch)
        ),
        (
            Plan.Spitter,
            new EnemyStyle(C("#6CCB2A"), C("#2E4A1E"), C("#FFE23A"), 1.1f, Spikes: true, Feature: EnemyFeature.Tanks)
        ),
        (
            Plan.Machine,
            new EnemyStyle(C("#3DB86F"), C("#2A3340"), C("#FFB020"), 1.05f, Spikes: true, Feature: EnemyFeature.Scythes)
        ),
        (
            Plan.Spitter,
            new EnemyStyle(C("#E0C040"), C("#5A4A22"), C("#B6FF3C"), 1.2f, Bulk: 1.35f, Feature: EnemyFeature.Bomb)
        ),
        (Plan.Machine, new EnemyStyle(C("#5C8CFF"), C("#2A3040"), C("#FFF6B0"), 0.95f, Feature: EnemyFeature.Lamp)),
        (
            Plan.Brute,
            new EnemyStyle(
                C("#FF7A2A"),
                C("#4A2418"),
                C("#FFF27A"),
                1f,
                Spikes: true,
                Horns: true,
                Feature: EnemyFeature.Mane
            )
        ),
        (
            Plan.Machine,
            new EnemyStyle(
                C("#C89A3A"),
                C("#3A3440"),
                C("#FFB020"),
                1.25f,
                Spikes: true,
                Bulk: 1.2f,
                Feature: EnemyFeature.Maul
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
