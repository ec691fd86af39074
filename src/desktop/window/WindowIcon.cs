using Riddlebox.Ui;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>A magnifier on a tile. It is drawn here, because the first frame must not wait for an SVG.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Draw(canvas);
        }

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(Side, Side, format, bitmap.GetPixels(), bitmap.RowBytes);

        // Not every desktop takes an icon, and the game is none the worse for it.
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Side, Side, 28, 28, Brush(Theme.Panel));
        canvas.DrawLine(80, 80, 104, 104, Brush(Theme.Ochre, width: 18));
        canvas.DrawCircle(55, 55, 38, Brush(Theme.Amber));
        canvas.DrawCircle(55, 55, 27, Brush(Theme.Paper));
        canvas.DrawCircle(55, 55, 11, Brush(Theme.Coral));

        SKPaint Brush(Color color, float width = 0)
        {
            (paint.ColorF, paint.StrokeWidth) = (new SKColorF(color.R, color.G, color.B), width);
            return paint;
        }
    }
}
