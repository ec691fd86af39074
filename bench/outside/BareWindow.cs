using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Bench;

/// <summary>The least that a program of the same libraries can do: open a window and write one word in it.</summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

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
}
