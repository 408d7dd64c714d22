/*
 * Checks that neighbouring lobby pages keep one page width between them, by sorting their X
 * positions and measuring each gap; AfterFrame runs it on every fifteenth frame and a mismatch
 * goes to Fault.
 */
using System.Globalization;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

internal sealed partial class MonkeyWatch
{
    private readonly List<float> pageXs = [];

    /// <summary>The lobby's pages lie side by side, one page width apart, whatever shape the window has.</summary>
    private void CheckLobbyStrip(string lastAction)
    {
        if (TopUIPanel.instance is not { isShow: true } || UserData.instance is not { } data)
            return;
        pageXs.Clear();
        float width = data.m_UIWith;
        foreach (Node page in data.m_PanelPosList)
            if (!page.IsDestroyed && page.Rect != null)
                pageXs.Add(page.LocalPosition.X);
        // Sorting makes each gap a distance between neighbours, whatever order the panel list has.
        pageXs.Sort();
        for (int i = 1; i < pageXs.Count; i++)
        {
            float gap = pageXs[i] - pageXs[i - 1];
            // With a width of 1280, pages at 0, 1280 and 2560 pass, while 0, 0 and 1280 fail on
            // the first gap, 0. A NaN gap fails too.
            if (MathF.Abs(gap - width) <= 1)
                continue;
            Fault(
                "overlapping pages",
                "two lobby pages lie "
                    + gap.ToString("F0", CultureInfo.InvariantCulture)
                    + " apart where a page is "
                    + width.ToString("F0", CultureInfo.InvariantCulture)
                    + " wide (screen "
                    + Screen.Width
                    + "x"
                    + Screen.Height
                    + ", after "
                    + lastAction
                    + ")"
            );
            return;
        }
    }
}
