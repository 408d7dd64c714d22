using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// A baked animation's positions on the graphics card as a float texture. Texel i holds vertex
/// (i mod vertices) of frame (i div vertices), wrapped into rows of at most <see cref="MaxWidth"/> texels so
/// that a long bake of a big model still fits the driver's texture size.
/// </summary>
internal sealed unsafe class BakedTexture : IDisposable
{
    public const int MaxWidth = 4096;

    public BakedTexture(BakedAnimation baked)
    {
        Source = baked;
        int texels = Math.Max(1, baked.VertexCount * baked.FrameCount);
        Width = Math.Min(texels, MaxWidth);
        Height = (texels + Width - 1) / Width;
        // The last row is padded; the shader never reads past the real texels.
        var data = new float[Width * Height * 4];
        Array.Copy(baked.Positions, data, Math.Min(baked.Positions.Length, data.Length));
        fixed (float* p = data)
            Id = Rlgl.LoadTexture(p, Width, Height, PixelFormat.UncompressedR32G32B32A32, 1);
        if (Id == 0)
            throw new InvalidOperationException("The baked animation " + baked.Name + " could not be uploaded.");
    }

    public BakedAnimation Source { get; }

    public uint Id { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadTexture(Id);
        Id = 0;
    }
}
