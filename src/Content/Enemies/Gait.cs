namespace Harrowdeep.Content;

/// <summary>How a kind carries its body when it runs; the legs keep their plan's rhythm.</summary>
internal enum Gait
{
    /// <summary>An even walk: a light bob twice a stride.</summary>
    Walk,

    /// <summary>Bounding: the body rocks nose-down and up once a stride and leaves the ground.</summary>
    Lope,

    /// <summary>Heavy: the body drops hard on each footfall and rolls from side to side.</summary>
    Stomp,

    /// <summary>Rolling from side to side on short legs.</summary>
    Waddle,

    /// <summary>Quick and low, with hardly any bob.</summary>
    Scuttle,

    /// <summary>A slow drift that rises and sinks once a stride.</summary>
    Glide,
}
