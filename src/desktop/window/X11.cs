using System.Runtime.InteropServices;

namespace Riddlebox.Desktop;

/// <summary>
/// The few calls of the X Window System's client library, and of its shared-memory extension, that showing a window's
/// pixels takes. SDL opens the connection; these use it, on the main thread, as SDL does.
/// </summary>
internal static unsafe partial class X11
{
    public const int ZPixmap = 2;
    public const int LeastSignificantByteFirst = 0;

    // The calls whose results say nothing are declared without them: the display reports its errors apart.
    private const string Library = "libX11.so.6";
    private const string Extension = "libXext.so.6";

    [LibraryImport(Library, EntryPoint = "XGetWindowAttributes")]
    public static partial int GetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport(Library, EntryPoint = "XCreateGC")]
    public static partial nint CreateGraphicsContext(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(Library, EntryPoint = "XFreeGC")]
    public static partial void FreeGraphicsContext(nint display, nint context);

    /// <summary>Waits until the display has carried out every request sent so far.</summary>
    [LibraryImport(Library, EntryPoint = "XSync")]
    public static partial void Sync(nint display, int discardEvents);

    /// <summary>Sends the requests made so far, without waiting for them.</summary>
    [LibraryImport(Library, EntryPoint = "XFlush")]
    public static partial void Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    public static partial nint SetErrorHandler(nint handler);

    [LibraryImport(Extension, EntryPoint = "XShmQueryExtension")]
    public static partial int HasSharedMemory(nint display);

    [LibraryImport(Extension, EntryPoint = "XShmCreateImage")]
    public static partial Image* CreateSharedImage(
        nint display, nint visual, uint depth, int format, nint data, SharedSegment* segment, uint width, uint height);

    [LibraryImport(Extension, EntryPoint = "XShmAttach")]
    public static partial void AttachSegment(nint display, SharedSegment* segment);

    [LibraryImport(Extension, EntryPoint = "XShmDetach")]
    public static partial void DetachSegment(nint display, SharedSegment* segment);

    /// <summary>Has the display copy a part of a shared image into the window. It reads the image until it is done.</summary>
    [LibraryImport(Extension, EntryPoint = "XShmPutImage")]
    public static partial void PutSharedImage(
        nint display, nuint drawable, nint context, Image* image, int sourceX, int sourceY, int x, int y, uint width,
        uint height, int sendEvent);

    /// <summary>What the display says of a window; only its depth and visual are read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>An image in the client's memory, as the library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Image
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;

        /// <summary>The library's own functions for the image, of which the second frees it.</summary>
        public nint CreateImage;
        public delegate* unmanaged<Image*, int> DestroyImage;
        public nint GetPixel, PutPixel, SubImage, AddPixel;
    }

    /// <summary>A segment of shared memory, as the display and the client both know it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SharedSegment
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int IsReadOnly;
    }
}
