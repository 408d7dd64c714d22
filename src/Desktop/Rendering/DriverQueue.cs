using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// Hands the draws queued so far to the driver without waiting for them. A software driver shades pixels on
/// its worker threads only once a queue of draws is handed over (at a flush, a change of target or the swap),
/// so until then the workers stand idle while the frame's thread goes on submitting. The world's opaque
/// meshes and the post pass, the two largest, are handed over as soon as they are queued, so that their
/// shading overlaps the submitting of what follows. Each hand-over keeps a queue of the driver's own in
/// memory from then on, so the canvases are not handed over one by one.
/// </summary>
internal static unsafe class DriverQueue
{
    // Looked up once; where the system's GL library has another name, the batch alone is sent.
    private static readonly delegate* unmanaged<void> flush = Find();

    /// <summary>Sends the window library's batch and every draw before it on to be drawn.</summary>
    public static void Hand()
    {
        Rlgl.DrawRenderBatchActive();
        if (flush != null)
            flush();
    }

    private static delegate* unmanaged<void> Find() =>
        NativeLibrary.TryLoad("libGL.so.1", out nint lib) && NativeLibrary.TryGetExport(lib, "glFlush", out nint f)
            ? (delegate* unmanaged<void>)f
            : null;
}
