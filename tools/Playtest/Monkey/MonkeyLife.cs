using System.Globalization;
using System.Text.Json;
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// One life of a monkey run, from the program's start to its close, in fresh copies of the game: boots on
/// the run's data folder (with the chosen profile on the first life), checks that what the life before
/// saved came back equal, then hands the game in turns to the bot and to the monkey's own hands, and
/// closes as the window does, saving on the way out.
/// </summary>
internal static class MonkeyLife
{
    /// <summary>The bot plays for this long at a stretch, in frames, at the least and at the most.</summary>
    private const int BotMin = 30 * 15,
        BotMax = 30 * 90;

    private const int HandsMin = 30 * 3,
        HandsMax = 30 * 25;

    /// <summary>Frames the start-up takes at most before the profile is there to compare.</summary>
    private const int StartFrames = 30 * 20;

    /// <summary>Entered by reflection in a fresh copy: reads the orders and returns the report, both as JSON.</summary>
    public static string Live(string ordersJson) => LifeJson.Write(Play(LifeJson.ReadOrders(ordersJson)));

    private static LifeReport Play(LifeOrders orders)
    {
        var rng = new Random(orders.Seed * 7919 + orders.Life);
        var watch = new MonkeyWatch();
        LifeReport report = watch.Report;
        string lastAction = "start";
        Log.Sink = (level, message, e) =>
        {
            if (level != LogLevel.Error)
                return;
            report.Errors++;
            string where = e?.StackTrace?.Split('\n', 2)[0].Trim() ?? "";
            watch.Fault(
                "logged error " + message,
                message
                    + (e == null ? "" : ": " + e.GetType().Name + ": " + e.Message + " " + where)
                    + ", after "
                    + lastAction
            );
        };
        var options = new PlayOptions(orders.Mode, 1, 1, orders.Profile ?? "fresh", orders.Seed, false, false);
        var clock = new MonkeyClock(orders.Date);
        using (var game = new HeadlessGame(orders.Seed * 1000 + orders.Life, orders.DataDir))
        {
            UserData.Clock = clock;
            if (orders.Saved is { } saved)
                CompareSaved(saved, watch);
            if (orders.Profile != null)
                ProfileSetup.Write(options);
            LogoPanel.ads = new DesktopVideoService();
            game.Boot();
            if (!game.RunUntil(static () => UserData.instance != null, StartFrames))
                watch.Fault("no way on", "the profile never loaded");
            else if (orders.Saved is { } before && before.TryGetValue(UserData.SaveKey, out string? doc))
                CompareProfile(doc, watch);
            var bot = new PlayBot(options);
            var hands = new MonkeyHands(rng, clock);
            bool botTurn = orders.Life % 2 == 0;
            int turnLeft = rng.Next(BotMin, BotMax);
            while (game.Frames < orders.Frames)
            {
                if (--turnLeft <= 0)
                {
                    botTurn = !botTurn;
                    turnLeft = botTurn ? rng.Next(BotMin, BotMax) : rng.Next(HandsMin, HandsMax);
                    if (botTurn)
                        hands.Release();
                }
                if (botTurn)
                {
                    bot.Act();
                    lastAction = "the bot's " + bot.LastClick;
                    if (bot.Finished)
                    {
                        report.Runs++;
                        bot.PlayAgain();
                    }
                }
                else
                {
                    hands.Act();
                    lastAction = hands.Last;
                }
                game.Tick();
                watch.AfterFrame(!botTurn && hands.Unfocused, lastAction);
            }
            hands.Release();
            report.Actions = hands.Actions;
            // The window's close: the profile and the settings are saved, then the preferences written out.
            UserData.SaveOnExit();
            if (SettingCore.Screenwidth > 0)
                SettingCore.Save();
            report.Frames = game.Frames;
            report.Saved = Snapshot();
        }
        report.Date = clock.Now;
        report.Panels = [.. watch.Panels];
        return report;
    }

    /// <summary>Every preference as text.</summary>
    private static Dictionary<string, string> Snapshot()
    {
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string key in Preferences.Keys)
            all[key] = Preferences.GetString(key);
        return all;
    }

    /// <summary>The preferences read back from the folder must be those the last life held as it closed.</summary>
    private static void CompareSaved(Dictionary<string, string> saved, MonkeyWatch watch)
    {
        Dictionary<string, string> now = Snapshot();
        foreach ((string key, string value) in saved)
            if (!now.TryGetValue(key, out string? read))
                watch.Fault("save not loaded back", "the preference " + key + " is gone");
            else if (read != value)
                watch.Fault(
                    "save not loaded back",
                    "the preference " + key + " reads " + Clip(read) + ", not " + Clip(value)
                );
        foreach (string key in now.Keys)
            if (!saved.ContainsKey(key))
                watch.Fault("save not loaded back", "the preference " + key + " appeared from nowhere");
    }

    /// <summary>The profile the game loaded, written out again, must be the document it was loaded from.</summary>
    private static void CompareProfile(string saved, MonkeyWatch watch)
    {
        UserData.instance!.SaveData();
        string again = Preferences.GetString(UserData.SaveKey);
        if (again == saved)
            return;
        using JsonDocument a = JsonDocument.Parse(saved);
        using JsonDocument b = JsonDocument.Parse(again);
        var differences = new List<string>();
        Differ("", a.RootElement, b.RootElement, differences);
        // A weapon on trial when the game closed is handed back at the next start, by design.
        if (OnTrial(a.RootElement))
            differences.RemoveAll(static d => d.StartsWith(".PlayerWeapon.UseWeaponList", StringComparison.Ordinal));
        if (differences.Count == 0)
            return;
        watch.Fault(
            "save not loaded back",
            "the profile loads back changed: " + string.Join("; ", differences.Take(6))
        );
    }

    private static bool OnTrial(JsonElement doc)
    {
        if (
            !doc.TryGetProperty("PlayerWeapon", out JsonElement w)
            || !w.TryGetProperty("UseWeaponList", out JsonElement use)
            || !w.TryGetProperty("WeaponIdList", out JsonElement owned)
            || use.ValueKind != JsonValueKind.Array
            || owned.ValueKind != JsonValueKind.Array
        )
            return false;
        var have = new HashSet<int>();
        foreach (JsonElement id in owned.EnumerateArray())
            have.Add(id.GetInt32());
        foreach (JsonElement id in use.EnumerateArray())
            if (!have.Contains(id.GetInt32()))
                return true;
        return false;
    }

    private static void Differ(string path, JsonElement a, JsonElement b, List<string> into)
    {
        if (a.ValueKind == JsonValueKind.Object && b.ValueKind == JsonValueKind.Object)
        {
            var names = new SortedSet<string>(StringComparer.Ordinal);
            foreach (JsonProperty p in a.EnumerateObject())
                names.Add(p.Name);
            foreach (JsonProperty p in b.EnumerateObject())
                names.Add(p.Name);
            foreach (string n in names)
            {
                bool inA = a.TryGetProperty(n, out JsonElement x);
                bool inB = b.TryGetProperty(n, out JsonElement y);
                if (inA && inB)
                    Differ(path + "." + n, x, y, into);
                else
                    into.Add(path + "." + n + (inA ? " lost" : " added"));
            }
            return;
        }
        string ta = a.GetRawText(),
            tb = b.GetRawText();
        if (ta != tb)
            into.Add(path + " was " + Clip(ta) + ", is " + Clip(tb));
    }

    private static string Clip(string s) => s.Length <= 80 ? s : s[..80] + "...";

    internal static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
