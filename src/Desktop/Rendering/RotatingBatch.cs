using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// The window library's batch of quads with many vertex buffers taken in turn instead of one. The interface
/// flushes the batch at each change of texture, blend or clip; a software driver finishes every draw still
/// queued before it lets a buffer in use be rewritten, so with one buffer each flush would stall the frame.
/// </summary>
internal sealed unsafe class RotatingBatch : IDisposable
{
    private const int Buffers = 16;
    private const int QuadsPerBuffer = 2048;

    private RenderBatch* batch;
    private int claimed;

    /// <summary>The start of a frame: every buffer is free again, the last frame's draws being done.</summary>
    public void BeginFrame() => claimed = 0;

    /// <summary>
    /// Called before vertices go into the batch. The library moves to the next buffer at every flush, empty
    /// or not, and most flushes of a frame are empty (each change of blend or pass), so where the
    /// next vertices land was left to chance and often on a buffer already drawn from this frame. An empty
    /// batch is pointed instead at a buffer no flush of this frame has written.
    /// </summary>
    public void Claim()
    {
        if (batch->DrawCounter != 1 || batch->Draws[0].VertexCount != 0)
            return;
        batch->CurrentBuffer = claimed++ % batch->BufferCount;
    }

    public RotatingBatch()
    {
        batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(Buffers, QuadsPerBuffer);
        Rlgl.SetRenderBatchActive(batch);
    }

    public void Dispose()
    {
        if (batch == null)
            return;
        Rlgl.DrawRenderBatchActive();
        // Back to the library's own batch before this one goes.
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
        batch = null;
    }
}
