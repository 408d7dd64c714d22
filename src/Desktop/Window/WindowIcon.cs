using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Harrowdeep.Desktop;

/// <summary>
/// The window's icon, drawn from the program's own SVG at the size desktops ask for. It is drawn on a worker
/// while the window opens, since the first drawing of any SVG also readies the whole drawing library, and
/// is given to the window on the first frame after it is done.
/// </summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    /// <summary>Starts drawing the icon on a worker.</summary>
    public static Task<byte[]?> Start() => Task.Run(Draw);

    /// <summary>The icon's pixels, straight RGBA, top row first; null when the program has no icon.</summary>
    public static byte[]? Draw()
    {
        using Stream? s = typeof(WindowIcon).Assembly.GetManifestResourceStream("Harrowdeep.Desktop.Icon.icon.svg");
        if (s == null)
            return null;
        using var svg = new SKSvg();
        SKPicture? pic = svg.Load(s);
        if (pic == null)
            return null;
        using SKBitmap bmp = SpriteRasterizer.Render(pic, Size, Size);
        // Window icons want straight (not premultiplied) alpha.
        var pixels = new byte[Size * Size * 4];
        byte* src = (byte*)bmp.GetPixels();
        for (int i = 0; i < Size * Size; i++)
        {
            byte a = src[i * 4 + 3];
            for (int c = 0; c < 3; c++)
                pixels[i * 4 + c] = a == 0 ? (byte)0 : (byte)Math.Min(255, src[i * 4 + c] * 255 / a);
            pixels[i * 4 + 3] = a;
        }
        return pixels;
    }

    /// <summary>Gives the window the icon; on the window's thread.</summary>
    public static void Apply(byte[] pixels)
    {
        fixed (byte* p = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = p,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetWindowIcon(image);
        }
    }
}
