using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>The window's pixels as SDL keeps them, which works with every display that SDL knows.</summary>
internal sealed unsafe class SurfacePixels(SDL_Window* window) : IWindowPixels
{
    public SKSizeI Size => WindowSize.InPixels(window);

    public FramePixels? Next()
    {
        // A resize replaces the pixels, and for a moment there may be none; the resize asks for another frame.
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
        {
            return null;
        }

        var format = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul);
        return new FramePixels(format, pixels->pixels, pixels->pitch);
    }

    public void Show(IReadOnlyList<RowSpan> rows)
    {
        if (rows.Count == 0)
        {
            return;
        }

        var width = SDL_GetWindowSurface(window)->w;
        Span<SDL_Rect> rects = stackalloc SDL_Rect[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            rects[i] = new SDL_Rect { x = 0, y = rows[i].Top, w = width, h = rows[i].Height };
        }

        fixed (SDL_Rect* first = rects)
        {
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
        }
    }

    /// <summary>The surface belongs to the window, which frees it.</summary>
    public void Dispose()
    {
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new CannotRunException($"cannot draw in this display's pixel format, {format}."),
    };
}
