namespace Harrowdeep.Engine;

/// <summary>Where one clip's frames lie in a <see cref="BakedAnimation"/>: rows FirstFrame to FirstFrame + FrameCount - 1.</summary>
public readonly record struct BakedClip(string Name, int FirstFrame, int FrameCount, float Length, bool Loop)
{
    public int LastFrame => FirstFrame + FrameCount - 1;
}
