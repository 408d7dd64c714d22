namespace Harrowdeep.Game;

/// <summary>
/// The entry point of the two-button message box: a caller passes the texts and one action per button; the
/// request is kept until the next replaces it.
/// </summary>
public static class NoticeCore
{
    public static Action? actLeft;
    public static Action? actRight;
    public static string showinfo = "";
    public static bool hasReward;
    public static string title = "";
    public static List<Sprite?> rewardSpr = [];
    public static List<int> rewardValue = [];

    /// <summary>The plain box; the reward fields keep their old values.</summary>
    public static void Show(string info, Action? aleft, Action? aright)
    {
        showinfo = info;
        actLeft = aleft;
        actRight = aright;
        hasReward = false;
        HudCore.Show(HudTag.NoticePanel, HudOpenType.AddOpen);
    }

    /// <summary>The reward box: a title, a tip and one cell per icon with its amount.</summary>
    public static void Show(string tit, string info, List<Sprite?> rss, List<int> rvs, Action? aleft, Action? aright)
    {
        title = tit;
        rewardSpr = rss;
        rewardValue = rvs;
        showinfo = info;
        actLeft = aleft;
        actRight = aright;
        hasReward = true;
        HudCore.Show(HudTag.NoticePanel, HudOpenType.AddOpen);
    }
}
