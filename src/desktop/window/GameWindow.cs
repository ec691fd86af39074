using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>The window. The scene is drawn straight into its pixels, at their full density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the desktop that the window takes at most, leaving room for its title bar.</summary>
    private const float DesktopShare = 0.9f;

    private const float SmallestScale = 0.25f;

    private readonly SDL_Window* _window;
    /// <summary>Made when first shown: reading it from the cursor theme need not hold up the first frame.</summary>
    private SDL_Cursor* _hand;
    private bool _showsHand;
    private BandPainter? _painter;

    private GameWindow(SDL_Window* window) => _window = window;

    /// <summary>How the canvas lies in the window, in the units that the pointer is reported in.</summary>
    public CanvasView View
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new CanvasView(width, height);
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public static GameWindow Open()
    {
        VideoSystem.Start();
        var size = Scene.CanvasSize * OpeningScale();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Program.Title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        if (window is null)
        {
            throw new CannotRunException($"cannot open a window: {SDL_GetError()}");
        }

        // The window takes any shape that it is given, and the scene keeps its own between bars. Holding the window
        // to the canvas's shape would make a widened window grow taller than the desktop.
        var smallest = Scene.CanvasSize * SmallestScale;
        SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
        WindowIcon.Set(window);
        SDL_ShowWindow(window);
        return new GameWindow(window);
    }

    /// <param name="isExposed">The display has lost what it was shown, so that every row must be shown again.</param>
    public void Show(Scene scene, bool isExposed = false)
    {
        // A resize replaces the pixels, and for a moment there may be none; the resize asks for another frame.
        var pixels = SDL_GetWindowSurface(_window);
        if (pixels is null)
        {
            return;
        }

        var format = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul);
        if (_painter is { } painter)
        {
            if (isExposed)
            {
                painter.Forget();
            }

            ShowRows(pixels, painter.Paint(scene, format, pixels->pixels, pixels->pitch));
        }
        else
        {
            using (var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch))
            {
                scene.Draw(surface.Canvas, format.Width, format.Height);
            }

            SDL_UpdateWindowSurface(_window);

            // The first frame is drawn on the main thread alone, so that it need not wait for the painter's threads.
            // A single core draws faster alone than through a recording.
            if (Environment.ProcessorCount > 1)
            {
                _painter = new BandPainter(Math.Min(Environment.ProcessorCount, BandPainter.MostBands));
            }
        }
    }

    /// <summary>Shows a hand instead of the arrow, to tell what can be clicked.</summary>
    public void ShowHand(bool isWanted)
    {
        if (_showsHand != isWanted)
        {
            _showsHand = isWanted;
            if (isWanted && _hand is null)
            {
                _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            }

            SDL_SetCursor(isWanted ? _hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose()
    {
        _painter?.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Hands the display the rows that changed, each across the window's whole width.</summary>
    private void ShowRows(SDL_Surface* pixels, List<RowSpan> changes)
    {
        if (changes.Count == 0)
        {
            return;
        }

        Span<SDL_Rect> rects = stackalloc SDL_Rect[changes.Count];
        for (var i = 0; i < changes.Count; i++)
        {
            rects[i] = new SDL_Rect { x = 0, y = changes[i].Top, w = pixels->w, h = changes[i].Height };
        }

        fixed (SDL_Rect* first = rects)
        {
            SDL_UpdateWindowSurfaceRects(_window, first, rects.Length);
        }
    }

    /// <summary>As large as the desktop allows, but no larger than the canvas at the desktop's own scale.</summary>
    private static float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        var fitting = SDL_GetDisplayUsableBounds(display, &desktop) ? new CanvasView(desktop.w, desktop.h).Scale : 0;
        return Math.Clamp(fitting * DesktopShare, SmallestScale, Math.Max(SDL_GetDisplayContentScale(display), 1));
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
