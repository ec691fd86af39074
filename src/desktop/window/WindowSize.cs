using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

internal static unsafe class WindowSize
{
    /// <summary>The window's size in its display's pixels, which on a dense display are more than its units.</summary>
    public static SKSizeI InPixels(SDL_Window* window)
    {
        int width, height;
        return SDL_GetWindowSizeInPixels(window, &width, &height) ? new SKSizeI(width, height) : SKSizeI.Empty;
    }
}
