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
