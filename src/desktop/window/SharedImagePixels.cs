using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>
/// The window's pixels in memory that an X display shares with the game. SDL hands its pixels over and waits until the
/// display has copied them, which takes a whole frame 1.5 to 3 ms on a slow display. These are handed over without
/// waiting: the display copies them while the game goes on, and the next frame waits only if it comes sooner.
/// </summary>
internal sealed unsafe partial class SharedImagePixels : IWindowPixels
{
    private const int PrivateKey = 0;
    private const int Create = 0x200;
    private const int OwnerMayReadAndWrite = 0x180;
    private const int Remove = 0;

    /// <summary>Set by the display's error, which comes while the main thread waits in <see cref="Attach"/>.</summary>
    private static bool s_hasFailed;

    private readonly SDL_Window* _window;
    private readonly nint _display;
    private readonly nuint _drawable;
    private readonly X11.WindowAttributes _attributes;
    private readonly nint _context;
    private X11.Image* _image;

    /// <summary>In the C heap, as the image keeps its address.</summary>
    private X11.SharedSegment* _segment;
    private SKColorType _colorType;

    /// <summary>SDL's own way, from the moment that no shared image can be made.</summary>
    private SurfacePixels? _fallback;

    private SharedImagePixels(SDL_Window* window, nint display, nuint drawable, X11.WindowAttributes attributes)
    {
        _window = window;
        (_display, _drawable, _attributes) = (display, drawable, attributes);
        _context = X11.CreateGraphicsContext(display, drawable, 0, 0);
    }

    /// <summary>The window's shared pixels, or none where the display is not X's, or shares no memory with the game.</summary>
    public static SharedImagePixels? TryOpen(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        try
        {
            X11.WindowAttributes attributes;
            return display != 0 && drawable != 0 && X11.HasSharedMemory(display) != 0
                && X11.GetWindowAttributes(display, drawable, &attributes) != 0
                    ? new SharedImagePixels(window, display, drawable, attributes)
                    : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public SKSizeI Size => WindowSize.InPixels(_window);

    public FramePixels? Next()
    {
        if (_fallback is { } fallback)
        {
            return fallback.Next();
        }

        var (width, height) = (Size.Width, Size.Height);
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        if (_image is null || _image->Width != width || _image->Height != height)
        {
            FreeImage();
            if (!TryMakeImage(width, height))
            {
                _fallback = new SurfacePixels(_window);
                return _fallback.Next();
            }
        }
        else
        {
            // The display may still be reading the last frame, which the new one is drawn over.
            X11.Sync(_display, discardEvents: 0);
        }

        var format = new SKImageInfo(width, height, _colorType, SKAlphaType.Premul);
        return new FramePixels(format, _image->Data, _image->BytesPerLine);
    }

    public void Show(IReadOnlyList<RowSpan> rows)
    {
        if (_fallback is { } fallback)
        {
            fallback.Show(rows);
            return;
        }

        foreach (var row in rows)
        {
            X11.PutSharedImage(
                _display, _drawable, _context, _image, 0, row.Top, 0, row.Top, (uint)_image->Width, (uint)row.Height,
                sendEvent: 0);
        }

        X11.Flush(_display);
    }

    public void Dispose()
    {
        FreeImage();
        X11.FreeGraphicsContext(_display, _context);
        _fallback?.Dispose();
    }

    private bool TryMakeImage(int width, int height)
    {
        var segment = (X11.SharedSegment*)NativeMemory.AllocZeroed((nuint)sizeof(X11.SharedSegment));
        var image = X11.CreateSharedImage(
            _display, _attributes.Visual, (uint)_attributes.Depth, X11.ZPixmap, 0, segment, (uint)width, (uint)height);
        if (image is not null && ColorTypeOf(image) is { } colorType)
        {
            segment->Id = GetSegment(PrivateKey, (nuint)(image->BytesPerLine * image->Height),
                Create | OwnerMayReadAndWrite);
            segment->Address = segment->Id < 0 ? -1 : AttachToSegment(segment->Id, 0, 0);
            if (segment->Address != -1)
            {
                var isShared = Attach(segment);

                // Now that both hold it, the segment is freed once neither does, even if the game is killed.
                _ = ControlSegment(segment->Id, Remove, 0);
                if (isShared)
                {
                    image->Data = segment->Address;
                    _image = image;
                    _segment = segment;
                    _colorType = colorType;
                    return true;
                }

                _ = DetachFromSegment(segment->Address);
            }
            else if (segment->Id >= 0)
            {
                _ = ControlSegment(segment->Id, Remove, 0);
            }
        }

        Destroy(image);
        NativeMemory.Free(segment);
        return false;
    }

    /// <summary>Has the display attach the segment too. A display on another machine refuses, with an error.</summary>
    private bool Attach(X11.SharedSegment* segment)
    {
        X11.Sync(_display, discardEvents: 0);
        s_hasFailed = false;
        var previous = X11.SetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&OnError);
        X11.AttachSegment(_display, segment);
        X11.Sync(_display, discardEvents: 0);
        X11.SetErrorHandler(previous);
        return !s_hasFailed;
    }

    private void FreeImage()
    {
        if (_image is null)
        {
            return;
        }

        X11.DetachSegment(_display, _segment);
        X11.Sync(_display, discardEvents: 0);
        _ = DetachFromSegment(_segment->Address);
        Destroy(_image);
        NativeMemory.Free(_segment);
        _image = null;
        _segment = null;
    }

    /// <summary>Frees the image's own record. Its pixels and its segment are freed here, not by the library.</summary>
    private static void Destroy(X11.Image* image)
    {
        if (image is not null)
        {
            (image->Data, image->ObjectData) = (0, 0);
            image->DestroyImage(image);
        }
    }

    /// <summary>Skia's name for the image's layout of a pixel, if Skia can draw in it.</summary>
    private static SKColorType? ColorTypeOf(X11.Image* image) =>
        (image->BitsPerPixel, image->ByteOrder, image->RedMask, image->GreenMask, image->BlueMask) switch
        {
            (32, X11.LeastSignificantByteFirst, 0xff0000, 0xff00, 0xff) => SKColorType.Bgra8888,
            (32, X11.LeastSignificantByteFirst, 0xff, 0xff00, 0xff0000) => SKColorType.Rgba8888,
            _ => null,
        };

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        s_hasFailed = true;
        return 0;
    }

    [LibraryImport("libc", EntryPoint = "shmget")]
    private static partial int GetSegment(int key, nuint size, int flags);

    [LibraryImport("libc", EntryPoint = "shmat")]
    private static partial nint AttachToSegment(int id, nint address, int flags);

    [LibraryImport("libc", EntryPoint = "shmdt")]
    private static partial int DetachFromSegment(nint address);

    [LibraryImport("libc", EntryPoint = "shmctl")]
    private static partial int ControlSegment(int id, int command, nint state);
}
