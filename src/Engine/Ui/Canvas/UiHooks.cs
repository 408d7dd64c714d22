namespace Harrowdeep.Engine;

/// <summary>Puts the interface into the frame, once, when the first canvas wakes: pointer events and layout.</summary>
internal static class UiHooks
{
    private static bool installed;

    public static void Ensure()
    {
        if (installed)
            return;
        installed = true;
        World.AddPhaseHook(FramePhase.Input, UiInput.Dispatch);
        World.AddPhaseHook(FramePhase.BeforeDraw, LayoutAll);
    }

    private static void LayoutAll()
    {
        var canvases = Canvas.Sorted;
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].UpdateLayout();
    }
}
