namespace Harrowdeep.Content;

/// <summary>The one part that sets a kind apart from the others of its body plan, read at a glance.</summary>
internal enum EnemyFeature
{
    None,
    Tail,
    Cloak,
    Armour,
    Mandibles,
    Pustules,
    Jaw,
    Crest,
    Shell,
    Ribs,
    Hunch,
    Tanks,
    Scythes,
    Bomb,
    Lamp,
    Mane,
    Maul,
}
