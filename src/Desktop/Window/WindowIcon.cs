using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Harrowdeep.Desktop;

/// <summary>The window's icon, drawn from the program's own SVG at the sizes desktops ask for.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply()
    {
        using Stream? s = typeof(WindowIcon).Assembly.GetManifestResourceStream("Harrowdeep.Desktop.Icon.icon.svg");
        if (s == null)
            return;
        using var svg = new SKSvg();
        SKPicture? pic = svg.Load(s);
        if (pic == null)
            return;
        using SKBitmap bmp = SpriteRasterizer.Render(pic, 64, 64);
        // Window icons want straight (not premultiplied) alpha.
        var pixels = new byte[64 * 64 * 4];
        byte* src = (byte*)bmp.GetPixels();
        for (int i = 0; i < 64 * 64; i++)
        {
            byte a = src[i * 4 + 3];
            for (int c = 0; c < 3; c++)
                pixels[i * 4 + c] = a == 0 ? (byte)0 : (byte)Math.Min(255, src[i * 4 + c] * 255 / a);
            pixels[i * 4 + 3] = a;
        }
        fixed (byte* p = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = p,
                Width = 64,
                Height = 64,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetWindowIcon(image);
        }
    }
}
