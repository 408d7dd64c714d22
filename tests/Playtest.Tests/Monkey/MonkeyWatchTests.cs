/*
 * Boots a headless game to its lobby, spoils one thing in it and checks what MonkeyWatch reports.
 * Findings reach the watch by three routes: log messages through Log.Sink, the state of the game
 * through AfterFrame following each tick, and saved data through the compare calls that Inject
 * makes itself. The watch and the sink must therefore be in place before Inject runs, and Inject
 * answers with how many more frames the watch needs.
 */
using System.Text.Json.Nodes;
using Harrowdeep.Content;

namespace Harrowdeep.Playtest.Tests.Monkey;

/// <summary>
/// Each of the monkey's checks is shown to fire: the fault is put into a real game in its lobby and the
/// watch must report it by its kind, while the same lobby left alone reports nothing.
/// </summary>
public class MonkeyWatchTests
{
    /// <summary>
    /// Isolated.Run carries these values into the fresh assembly copy by their number, and the type
    /// is public because a public test method takes it as a parameter.
    /// </summary>
    public enum Fault
    {
        None,
        LoggedError,
        NotANumber,
        PagesOverlap,
        FallbackText,
        WrappedCurrency,
        NoWayOn,
        NothingChanges,
        StuckKey,
        StuckStick,
        PreferenceChanged,
        PreferenceGone,
        PreferenceAppeared,
        ProfileChanged,
    }

    /// <summary>
    /// The texts are beginnings of reports, cut off before the parts that vary. The empty one for
    /// None is not compared.
    /// </summary>
    [Theory]
    [InlineData(Fault.None, "")]
    [InlineData(Fault.LoggedError, "logged error boom: boom: InvalidOperationException: deep")]
    [InlineData(Fault.NotANumber, "NaN position: probe at <NaN")]
    [InlineData(Fault.PagesOverlap, "overlapping pages: two lobby pages lie 2020 apart where a page is 1920 wide")]
    [InlineData(Fault.FallbackText, "fallback text: probe shows \"t_99999\"")]
    [InlineData(Fault.WrappedCurrency, "wrapped currency: gold 18446744073709551606")]
    [InlineData(Fault.NoWayOn, "no way on: nothing to click for 30 s")]
    [InlineData(Fault.NothingChanges, "no way on: nothing changed for 4 game-minutes")]
    [InlineData(Fault.StuckKey, "stuck key: W stays down")]
    [InlineData(Fault.StuckStick, "stuck key: the move stick stays at 1.00, 0.00")]
    [InlineData(Fault.PreferenceChanged, "save not loaded back: the preference userdata reads ")]
    [InlineData(Fault.PreferenceGone, "save not loaded back: the preference gone.key is gone")]
    [InlineData(Fault.PreferenceAppeared, "save not loaded back: the preference userdata appeared from nowhere")]
    [InlineData(Fault.ProfileChanged, "save not loaded back: the profile loads back changed: .Gold was 777, is ")]
    public void The_watch_reports_each_fault_put_into_the_lobby_and_nothing_else(Fault fault, string report) =>
        Isolated.Run(
            static (fault, report) =>
            {
                using var game = new HeadlessGame(seed: 5);
                game.Boot();
                // Allows 600 frames, 20 seconds at 30 frames a second. Inject uses the profile
                // without a null check, so it has to exist by then.
                Assert.True(game.RunUntil(static () => UserData.instance != null, 30 * 20), "no profile");
                game.Tick(30 * 5);
                var watch = new MonkeyWatch();
                // Set after booting, so messages logged during start-up do not count, and before
                // Inject, which logs an error in one of the cases.
                Log.Sink = (level, message, e) => watch.Logged(level, message, e, "the test");
                // Zero frames means the fault was already reported inside Inject, and the loop
                // below is skipped.
                int frames = Inject(fault, watch);
                for (int i = 0; i < frames; i++)
                {
                    game.Tick();
                    watch.AfterFrame(!Input.HasFocus, "the test");
                }
                // The sound lobby needs its own branch, because any report would start with the
                // empty text.
                if (fault == Fault.None)
                {
                    Assert.Empty(watch.Report.Faults);
                    Assert.Equal(0, watch.Report.Errors);
                    return;
                }
                // Exactly one report is allowed, so a fault that lasts over many frames must not
                // be repeated, nor set off another check.
                Assert.Single(watch.Report.Faults);
                Assert.StartsWith(report, watch.Report.Faults[0], StringComparison.Ordinal);
                Assert.Equal(fault == Fault.LoggedError ? 1 : 0, watch.Report.Errors);
            },
            fault,
            report
        );

    /// <summary>Puts the fault in; returns the frames the watch then looks for.</summary>
    private static int Inject(Fault fault, MonkeyWatch watch)
    {
        // Taken before the fault goes in, as the saved state to compare with. The preference cases
        // edit this dictionary instead of writing to Preferences.
        Dictionary<string, string> saved = MonkeyWatch.Snapshot();
        switch (fault)
        {
            case Fault.None:
                // Everything the faults touch, in its sound state: a lost focus, the saves compared.
                Input.SetFocus(false);
                // Compared before SaveData, which may rewrite the stored profile that the snapshot
                // holds.
                watch.CompareSaved(saved);
                UserData.instance!.SaveData();
                watch.CompareProfile(Preferences.GetString(UserData.SaveKey));
                Log.Warning("only a warning");
                return 30 * 10;
            case Fault.LoggedError:
                Log.Error("boom", new InvalidOperationException("deep"));
                return 1;
            case Fault.NotANumber:
                _ = new Node("probe") { Position = new Vector3(float.NaN, 0, 0) };
                // More than the 10 frames between two looks of the watch, so at least one look
                // falls within them.
                return 15;
            case Fault.PagesOverlap:
                // The talent page pushed a little over the fight page, as a page placed for another window width lies.
                Node talents = ShopPanel.instance!.m_All1!;
                // Moving the page by 100 turns a spacing of 1920 into the 2020 of the expected
                // report.
                talents.LocalPosition += new Vector3(100, 0, 0);
                return 15;
            case Fault.FallbackText:
                // A label whose text id has no row, over the lobby.
                var probe = new Node("probe");
                probe.AddComponent(new Text { Value = LocalizeCore.Get(99999) });
                return 15;
            case Fault.WrappedCurrency:
                UserData.instance!.Gold = 0;
                // Gold is unsigned with 64 bits, so taking 10 from 0 wraps round to 2^64 - 10,
                // which is 18446744073709551606.
                UserData.instance.Gold -= 10;
                return 1;
            case Fault.NoWayOn:
                // Loops over a copy, so switching roots off cannot disturb the collection being
                // walked.
                foreach (Node root in World.RootNodes.ToArray())
                    root.SetActive(false);
                // 900 frames make the 30 seconds, and 10 more leave room for the next look.
                return 30 * 30 + 10;
            case Fault.NothingChanges:
                // The lobby idles: things to click, but no hand clicks them. The watch looks every 10 frames.
                return 30 * 60 * 4 + 20;
            case Fault.StuckKey:
                Input.SetFocus(false);
                // The key goes down after the focus is lost, so it is still held when the watch
                // looks with the focus away.
                Input.SetKey(Key.W, true);
                return 3;
            case Fault.StuckStick:
                Input.SetFocus(false);
                // Full deflection sideways with none the other way gives the reported 1.00, 0.00.
                TouchPanel.hdir = 1;
                return 3;
            case Fault.PreferenceChanged:
                saved[UserData.SaveKey] = "{}";
                watch.CompareSaved(saved);
                return 0;
            case Fault.PreferenceGone:
                // A key in the snapshot with no stored counterpart reads as gone; removing a
                // stored key from the snapshot, as in the next case, reads as appeared.
                saved["gone.key"] = "1";
                watch.CompareSaved(saved);
                return 0;
            case Fault.PreferenceAppeared:
                saved.Remove(UserData.SaveKey);
                watch.CompareSaved(saved);
                return 0;
            case Fault.ProfileChanged:
                // Saving first brings the stored text level with the running profile, so Gold is
                // the one value that differs once it is changed to 777.
                UserData.instance!.SaveData();
                JsonNode doc = JsonNode.Parse(Preferences.GetString(UserData.SaveKey))!;
                doc["Gold"] = 777;
                watch.CompareProfile(doc.ToJsonString());
                return 0;
        }
        // Reached only by a value without a case, since the cases above all return.
        throw new ArgumentOutOfRangeException(nameof(fault));
    }
}
