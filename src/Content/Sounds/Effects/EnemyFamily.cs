namespace Harrowdeep.Content;

/// <summary>Body plans of the creatures: each family shares a way of sounding.</summary>
internal enum EnemyFamily
{
    Crawler,
    Shambler,
    Brute,
    Spitter,
    Floater,
    Machine,
}
