using System.Globalization;
using System.Runtime.InteropServices;

namespace Harrowdeep.Playtest;

/// <summary>
/// What the process holds outside the managed heap, as the system and the C allocator tell it: the resident
/// pages of libraries and other mapped files, the compiled code (which the runtime maps twice, once to write
/// and once to run), and the bytes the C allocator has handed out, the driver's pictures among them.
/// </summary>
internal readonly record struct OutsideHeap(double FilesMb, double CodeMb, double AllocatedMb)
{
    private const double Mb = 1024.0 * 1024.0;

    public static OutsideHeap Take() =>
        new(Status("RssFile:") / 1024.0, Status("RssShmem:") / 1024.0, Allocated() / Mb);

    /// <summary>A line of /proc/self/status in kilobytes; 0 where there is none.</summary>
    private static long Status(string key)
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        foreach (string line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(key, StringComparison.Ordinal))
                return long.Parse(
                    line[key.Length..].Trim().Split(' ')[0],
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture
                );
        return 0;
    }

    private static long Allocated()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            MallInfo m = MallInfo2();
            // Small blocks in the arenas and big ones in pages of their own.
            return (long)(m.Uordblks + m.Hblkhd);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return 0;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint Arena;
        public nuint Ordblks;
        public nuint Smblks;
        public nuint Hblks;
        public nuint Hblkhd;
        public nuint Usmblks;
        public nuint Fsmblks;
        public nuint Uordblks;
        public nuint Fordblks;
        public nuint Keepcost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallInfo MallInfo2();
}
