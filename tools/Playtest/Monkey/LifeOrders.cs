namespace Harrowdeep.Playtest;

/// <summary>
/// What one life of a monkey run is told (the seed, the data folder, its frames, the profile to start from
/// on the first life, the clock) and what the life before it left on the way out, to compare the load with.
/// </summary>
internal sealed class LifeOrders
{
    public int Seed { get; set; }
    public int Life { get; set; }
    public string DataDir { get; set; } = "";
    public int Frames { get; set; }

    /// <summary>fresh, mid or max on the first life; null later, when the save carries on.</summary>
    public string? Profile { get; set; }

    /// <summary>The difficulty the bot picks in the lobby during this life.</summary>
    public int Mode { get; set; }

    /// <summary>The profile clock at the start of this life.</summary>
    public DateTimeOffset Date { get; set; }

    /// <summary>Every preference as text as the last life closed; null on the first life.</summary>
    public Dictionary<string, string>? Saved { get; set; }
}
