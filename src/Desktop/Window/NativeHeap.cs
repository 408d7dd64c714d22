using System.Runtime.InteropServices;

namespace Harrowdeep.Desktop;

/// <summary>
/// Tunes the C library's allocator, which the graphics driver, the sprite and text rasteriser and the
/// window library share. By default every thread that allocates may get an arena of its own, and a freed
/// big block raises the size below which blocks come from the heap rather than from pages of their own; with
/// many threads and many short-lived bitmaps and textures the process then keeps hundreds of megabytes it
/// no longer uses. A few arenas, and big blocks always given back when freed, keep it near what is in use.
/// "Big" starts above the buffer that the software driver takes and frees for each run of vertices it
/// draws, about 133 KB and dozens a frame: given pages of their own, each was faulted in and zeroed anew,
/// several milliseconds a frame and more than twenty in the frame that first froze a horde.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Blocks from this size up get pages of their own, returned to the system when freed.
    private const int BigBlock = 1024 * 1024;

    private static bool applied;

    public static void Apply()
    {
        if (applied || !OperatingSystem.IsLinux())
            return;
        applied = true;
        try
        {
            _ = Mallopt(ArenaMax, 2);
            _ = Mallopt(MmapThreshold, BigBlock);
            _ = Mallopt(TrimThreshold, BigBlock);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library: its allocator keeps its own habits.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int param, int value);
}
