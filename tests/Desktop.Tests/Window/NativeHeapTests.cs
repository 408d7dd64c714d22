using System.Runtime.InteropServices;

namespace Harrowdeep.Desktop.Tests.Window;

public unsafe partial class NativeHeapTests
{
    // The size of the vertex buffer the software driver takes and frees for each run of vertices it draws.
    private const int DriverVertexBuffer = 135_696;

    [Fact]
    public void A_block_the_driver_takes_and_frees_each_draw_reuses_its_pages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Apply();
        Cycle(); // the first take may fault its pages in
        long before = MinorFaults();
        const int Cycles = 40;
        for (int i = 0; i < Cycles; i++)
            Cycle();
        long faults = MinorFaults() - before;
        int pages = DriverVertexBuffer / 4096;
        // Pages of its own each time would fault every page in anew, every time.
        Assert.True(faults < Cycles * pages / 4, $"{faults} page faults in {Cycles} takes of {pages} pages");
    }

    private static void Cycle()
    {
        byte* p = (byte*)NativeMemory.Alloc(DriverVertexBuffer);
        for (int o = 0; o < DriverVertexBuffer; o += 4096)
            p[o] = 1;
        NativeMemory.Free(p);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSec,
            UserUsec,
            SysSec,
            SysUsec,
            MaxRss,
            SharedRss,
            DataRss,
            StackRss,
            MinorFaults,
            MajorFaults,
            Swaps,
            BlocksIn,
            BlocksOut,
            Sent,
            Received,
            Signals,
            VoluntarySwitches,
            InvoluntarySwitches;
    }

    // This thread's own faults: other tests run on other threads meanwhile.
    private const int ThisThread = 1;

    private static long MinorFaults()
    {
        Assert.Equal(0, GetUsage(ThisThread, out Usage u));
        return u.MinorFaults;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, out Usage usage);
}
