using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Bench;

/// <summary>
/// The least that a program of the same libraries can do: open a window and write one word in it, or show whole frames
/// in it as fast as the display takes them.
/// </summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

    /// <summary>Enough frames for a steady median.</summary>
    private const int TimedFrames = 200;

    public static unsafe void Show()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 750, 1334, 0);
        var pixels = SDL_GetWindowSurface(window);

        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "NotoSansJP-Bold.ttf"));
        using var font = new SKFont(face, size: 90);
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Navy);
        surface.Canvas.DrawText("Bare", 100, 200, SKTextAlign.Left, font, paint);

        SDL_UpdateWindowSurface(window);
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// How long the display takes to copy a whole new frame of the canvas's size, timed as SDL hands one over, waiting
    /// for the copy. This differs much from machine to machine. The game hands its frames over without waiting, and
    /// waits only when the next frame comes before the copy is done.
    /// </summary>
    public static unsafe double FrameMilliseconds(VirtualDisplay display)
    {
        display.UseInThisProcess();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", (int)Scene.CanvasSize.X, (int)Scene.CanvasSize.Y, 0);
        var pixels = SDL_GetWindowSurface(window);

        var times = new List<double>(TimedFrames);
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            // Another shade each time, so that every pixel changes, as in a cross-fade.
            SDL_FillSurfaceRect(pixels, null, (uint)(frame * 0x010101));
            var start = Stopwatch.GetTimestamp();
            SDL_UpdateWindowSurface(window);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        SDL_DestroyWindow(window);
        SDL_Quit();
        return times.Median();
    }
}
