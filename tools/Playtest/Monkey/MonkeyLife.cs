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
        Log.Sink = (level, message, e) => watch.Logged(level, message, e, lastAction);
        var options = new PlayOptions(orders.Mode, 1, 1, orders.Profile ?? "fresh", orders.Seed, false, false);
        var clock = new MonkeyClock(orders.Date);
        using (var game = new HeadlessGame(orders.Seed * 1000 + orders.Life, orders.DataDir))
        {
            UserData.Clock = clock;
            if (orders.Saved is { } saved)
                watch.CompareSaved(saved);
            if (orders.Profile != null)
                ProfileSetup.Write(options);
            LogoPanel.ads = new DesktopVideoService();
            game.Boot();
            if (!game.RunUntil(static () => UserData.instance != null, StartFrames))
                watch.Fault("no way on", "the profile never loaded");
            else if (orders.Saved is { } before && before.TryGetValue(UserData.SaveKey, out string? doc))
                watch.CompareProfile(doc);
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
            report.Saved = MonkeyWatch.Snapshot();
        }
        report.Date = clock.Now;
        report.Panels = [.. watch.Panels];
        return report;
    }
}
