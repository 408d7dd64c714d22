using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Data;
using Harrowdeep.Game.Tests.Hud;
using Microsoft.Extensions.Time.Testing;

namespace Harrowdeep.Game.Tests.Lobby;

/// <summary>The sign-in window with its message box and reward popup, seven days of the tests' own and a fake clock.</summary>
internal static class SignInFixture
{
    /// <summary>
    /// Day 1 gold 100 + 50; day 2 diamonds 5 + 5; day 3 gold 100 + diamonds 50; day 4 a talent slot + gold 20;
    /// day 5 gold 10 + 10; day 6 a talent slot + gold 20; day 7 the weapon + diamonds 30.
    /// </summary>
    public const string Days = """
        {"Id": 1, "Taype": 1, "Quantity": 100, "Taype2": 1, "Quantity2": 50},
        {"Id": 2, "Taype": 2, "Quantity": 5, "Taype2": 2, "Quantity2": 5},
        {"Id": 3, "Taype": 1, "Quantity": 100, "Taype2": 2, "Quantity2": 50},
        {"Id": 4, "Taype": 3, "Quantity": 1, "Taype2": 1, "Quantity2": 20},
        {"Id": 5, "Taype": 1, "Quantity": 10, "Taype2": 1, "Quantity2": 10},
        {"Id": 6, "Taype": 3, "Quantity": 1, "Taype2": 1, "Quantity2": 20},
        {"Id": 7, "Taype": 4, "Quantity": 7, "Taype2": 2, "Quantity2": 30, "LanguageID1": 1650}
        """;

    public static FakeTimeProvider Clock(int day, int hour, int minute = 0)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, day, hour, minute, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        UserData.Clock = clock;
        return clock;
    }

    public static void At(FakeTimeProvider clock, int day, int hour, int minute = 0) =>
        clock.SetUtcNow(new DateTimeOffset(2025, 3, day, hour, minute, 0, TimeSpan.Zero));

    public static void Tables(string days = Days)
    {
        string dir = TestTables.UseFreshFolder();
        TestTables.Write(dir, "Daily", days);
        // The profile keeps only weapons that have rows; the seventh is the sign-in's.
        TestTables.Write(dir, "Weapon", string.Join(", ", Enumerable.Range(1, 7).Select(i => "{\"Id\": " + i + "}")));
        DailyTable.Init();
        WeaponTable.Init();
    }

    /// <summary>A fresh profile and the three panels of a claim, registered by name.</summary>
    public static (SignInPanel Window, NoticePanel Box, RewardPanel Popup) Stage(string days = Days)
    {
        Tables(days);
        PauseFixture.Stage();
        LobbyTemplates.RegisterAll();
        GameEnter.gamebase!.AddComponent<UserData>();
        return (
            PauseFixture.Register<SignInPanel>(HudTag.SignInPanel),
            PauseFixture.Register<NoticePanel>(HudTag.NoticePanel),
            PauseFixture.Register<RewardPanel>(HudTag.RewardPanel)
        );
    }

    public static UserData Profile => UserData.instance!;

    public static void Open(SignInPanel window)
    {
        HudCore.Show(HudTag.SignInPanel, HudOpenType.AddOpen);
        PauseFixture.Run(0.3f);
    }

    /// <summary>Starts the claim and answers the box: the video (closed at once) or today's reward alone.</summary>
    public static void Claim(SignInPanel window, NoticePanel box, bool video)
    {
        PauseFixture.Click(window, "btnGetReward");
        PauseFixture.Run(0.3f);
        PauseFixture.Click(box, video ? "btnleft" : "btnright");
        if (video)
            LogoPanel.VideoCall?.Invoke();
        PauseFixture.Run(0.3f);
    }

    /// <summary>Confirms every queued popup and returns their sprite names and texts in order.</summary>
    public static List<(string? Sprite, string Text)> Confirm(RewardPanel popup)
    {
        var seen = new List<(string?, string)>();
        while (popup.isShow && RewardCore.Count > 0)
        {
            seen.Add((RewardCore.m_SprReward[0]?.Name, RewardCore.m_RewardDes[0]));
            PauseFixture.Click(popup, "btnConfirm");
            PauseFixture.Run(0.5f);
        }
        return seen;
    }

    public static bool Active(SignInPanel window, string node) => window.Find(node)!.ActiveInHierarchy;
}
