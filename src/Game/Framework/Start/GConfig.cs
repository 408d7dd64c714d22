/*
 * Holds fixed strings with no logic or mutable state: a version constant and template paths that
 * each join "sdkPrefab/" to the field's own name, so renaming a template means changing its
 * literal here too.
 */
namespace Harrowdeep.Game;

/// <summary>The build's version and the template paths of the distribution channels' compliance and advert kits.</summary>
public static class GConfig
{
    /// <summary>
    /// As a const, the value is compiled into any assembly that reads it, so such an assembly must
    /// be rebuilt to see a change.
    /// </summary>
    public const string version = "0.6.0";

    public static readonly string Varnel_AA = "sdkPrefab/Varnel_AA";
    public static readonly string Quorrin_AA = "sdkPrefab/Quorrin_AA";
    public static readonly string Zelbrook_AA = "sdkPrefab/Zelbrook_AA";
    public static readonly string Droskin_AA = "sdkPrefab/Droskin_AA";
    public static readonly string Fennick_AA = "sdkPrefab/Fennick_AA";
    public static readonly string Corvale_AA = "sdkPrefab/Corvale_AA";
    public static readonly string Pellwick_AA = "sdkPrefab/Pellwick_AA";
    /// <summary>
    /// Two prefixes occur only with _AA and two only with _AD, so swapping the suffix does not
    /// always give a listed path.
    /// </summary>
    public static readonly string Zelbrook_AD = "sdkPrefab/Zelbrook_AD";
    public static readonly string Straven_AD = "sdkPrefab/Straven_AD";
    public static readonly string Tolvy_AD = "sdkPrefab/Tolvy_AD";
    public static readonly string Droskin_AD = "sdkPrefab/Droskin_AD";
    public static readonly string Fennick_AD = "sdkPrefab/Fennick_AD";
    public static readonly string Corvale_AD = "sdkPrefab/Corvale_AD";
    public static readonly string Pellwick_AD = "sdkPrefab/Pellwick_AD";
}
