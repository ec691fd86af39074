using System.Runtime.InteropServices;

namespace Riddlebox.Desktop;

/// <summary>The C library's heap, in which the pixels of pictures live.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, Linux's allocator learns to keep them,
    /// on every thread that has painted a picture.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThresholdOption, LargeBlockBytes);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has the option, and the game runs without it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
