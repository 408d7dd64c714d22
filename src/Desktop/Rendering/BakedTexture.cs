using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// A baked animation's positions on the graphics card as a half-float texture. Texel i holds vertex
/// (i mod vertices) of frame (i div vertices), wrapped into rows of at most <see cref="MaxWidth"/> texels so
/// that a long bake of a big model still fits the driver's texture size.
/// </summary>
internal sealed unsafe class BakedTexture : IDisposable
{
    public const int MaxWidth = 4096;

    public BakedTexture(BakedAnimation baked)
    {
        Source = baked;
        if (baked.PositionsReleased)
            throw new InvalidOperationException(
                "The baked animation " + baked.Name + " was uploaded before; its positions are no longer held."
            );
        int texels = Math.Max(1, baked.VertexCount * baked.FrameCount);
        Width = Math.Min(texels, MaxWidth);
        Height = (texels + Width - 1) / Width;
        const PixelFormat Format = PixelFormat.UncompressedR16G16B16A16;
        Id = Rlgl.LoadTexture(null, Width, Height, Format, 1);
        if (Id == 0)
            throw new InvalidOperationException("The baked animation " + baked.Name + " could not be uploaded.");
        // Straight from the bake, without a padded copy: the whole rows, then what the last row holds. The
        // shader never reads past the real texels.
        int full = texels / Width;
        int rest = texels - full * Width;
        if (baked.Positions.Length < texels * 4)
            return;
        fixed (Half* p = baked.Positions)
        {
            if (full > 0)
                Rlgl.UpdateTexture(Id, 0, 0, Width, full, Format, p);
            if (rest > 0)
                Rlgl.UpdateTexture(Id, 0, full, rest, 1, Format, p + full * Width * 4);
        }
        baked.ReleasePositions();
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
