using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Harrowdeep.Playtest;

/// <summary>How a bot run ended, written as the one JSON line that closes its output.</summary>
internal sealed record RunResult(
    string Outcome,
    int Seconds,
    int Kills,
    int PlayerLevel,
    int Errors,
    int Frames,
    Vector3 Position,
    ulong Gold,
    ulong Diamond
)
{
    public const string Won = "won";
    public const string Died = "died";
    public const string Stuck = "stuck";

    /// <summary>A digest of the final state: the same run gives the same text.</summary>
    public string Hash
    {
        get
        {
            string state = string.Create(
                CultureInfo.InvariantCulture,
                $"{Outcome}|{Seconds}|{Kills}|{PlayerLevel}|{Frames}|{Position.X:F1}|{Position.Z:F1}|{Gold}|{Diamond}"
            );
            // FNV-1a, 64 bits: short, stable across processes and machines.
            ulong h = 14695981039346656037UL;
            foreach (byte b in Encoding.UTF8.GetBytes(state))
                h = (h ^ b) * 1099511628211UL;
            return h.ToString("x16", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The run clock at each level-up, for pacing; not part of the digest.</summary>
    public IReadOnlyList<int> LevelUpSeconds { get; init; } = [];

    /// <summary>The most enemies alive at once during the run, for how full the arena got; not part of the digest.</summary>
    public int PeakEnemies { get; init; }

    public bool Failed => Outcome == Stuck || Errors > 0;

    public string ToJson() =>
        JsonLine.Object(json =>
        {
            json.WriteString("outcome", Outcome);
            json.WriteNumber("seconds", Seconds);
            json.WriteNumber("kills", Kills);
            json.WriteNumber("playerLevel", PlayerLevel);
            json.WriteNumber("errors", Errors);
            json.WriteNumber("gold", Gold);
            json.WriteNumber("diamond", Diamond);
            json.WriteNumber("peakEnemies", PeakEnemies);
            json.WriteStartArray("levelUps");
            foreach (int at in LevelUpSeconds)
                json.WriteNumberValue(at);
            json.WriteEndArray();
            json.WriteString("hash", Hash);
        });
}
