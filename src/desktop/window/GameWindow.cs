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
    private IWindowPixels? _pixels;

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

    /// <summary>Draws a frame of the scene and shows it, unless the window has no pixels just now.</summary>
    /// <param name="isExposed">The display has lost what it was shown, so that every row must be shown again.</param>
    /// <returns>Whether the frame was shown; if not, it is still to be shown.</returns>
    public bool Show(Scene scene, bool isExposed = false)
    {
        _pixels ??= SharedImagePixels.TryOpen(_window) ?? (IWindowPixels)new SurfacePixels(_window);
        if (_painter is { } painter)
        {
            if (isExposed)
            {
                painter.Forget();
            }

            if (painter.Paint(scene, _pixels) is not { } changes)
            {
                return false;
            }

            _pixels.Show(changes);
            return true;
        }

        if (_pixels.Next() is not { } frame)
        {
            return false;
        }

        using (var surface = SKSurface.Create(frame.Format, frame.Address, frame.Pitch))
        {
            scene.Draw(surface.Canvas, frame.Format.Width, frame.Format.Height);
        }

        _pixels.Show([frame.AllRows]);

        // The first frame is drawn on the main thread alone, so that it need not wait for the painter's threads. A
        // single core draws faster alone than through a recording.
        if (Environment.ProcessorCount > 1)
        {
            _painter = new BandPainter(Math.Min(Environment.ProcessorCount, BandPainter.MostBands));
        }

        return true;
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
        _pixels?.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>As large as the desktop allows, but no larger than the canvas at the desktop's own scale.</summary>
    private static float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        var fitting = SDL_GetDisplayUsableBounds(display, &desktop) ? new CanvasView(desktop.w, desktop.h).Scale : 0;
        return Math.Clamp(fitting * DesktopShare, SmallestScale, Math.Max(SDL_GetDisplayContentScale(display), 1));
    }
}
