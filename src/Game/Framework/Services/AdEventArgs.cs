namespace Harrowdeep.Game;

/// <summary>What a rewarded-video event carries: the placement, callback information and, for failures, the error.</summary>
public sealed record AdEventArgs(
    string PlacementId,
    IReadOnlyDictionary<string, string> Info,
    string ErrorCode = "",
    string ErrorMessage = ""
);
