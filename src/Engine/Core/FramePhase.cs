namespace Harrowdeep.Engine;

/// <summary>Points in the frame where systems outside the component model hook in.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before physics steps: pointer events are dispatched here.</summary>
    Input,

    /// <summary>After end-of-frame routines and destruction, just before drawing: layout settles here.</summary>
    BeforeDraw,
}
