using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Riddlebox.Engine;

/// <summary>
/// Opens files that have to be ordinary files. Under a data file's name, a named pipe would stop the game for ever,
/// since opening one for reading waits for a writer, and a device can be read without end.
/// </summary>
public static partial class OrdinaryFile
{
    private const int LinuxReadWithoutWaiting = 0x800 | 0x80000;
    private const int MacReadWithoutWaiting = 0x4 | 0x1000000;

    private const int NoSuchFile = 2;
    private const int NoSuchDevice = 6;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;

    /// <summary>Opens a file for reading, and never waits for a writer.</summary>
    /// <exception cref="InvalidDataException">The path leads to something other than an ordinary file.</exception>
    public static FileStream OpenForReading(string path)
    {
        if (Directory.Exists(path))
        {
            throw NotOrdinary();
        }

        var stream = OperatingSystem.IsLinux() ? OpenWithoutWaiting(path, LinuxReadWithoutWaiting)
            : OperatingSystem.IsMacOS() ? OpenWithoutWaiting(path, MacReadWithoutWaiting)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // Pipes, sockets and terminals cannot seek. Devices that can are caught by the callers' limits on size.
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw NotOrdinary();
        }

        return stream;
    }

    /// <summary>
    /// Whether the path leads to an ordinary file, or to nothing, so that it is safe to open for writing. Only what is
    /// certainly something else counts as not ordinary.
    /// </summary>
    public static bool IsOrdinaryOrAbsent(string path)
    {
        try
        {
            using var stream = OpenForReading(path);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static FileStream OpenWithoutWaiting(string path, int flags)
    {
        var descriptor = Open(path, flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
            throw error switch
            {
                NoSuchFile => new FileNotFoundException(message, path),
                NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
                NoSuchDevice => NotOrdinary(),
                _ => new IOException(message),
            };
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    private static InvalidDataException NotOrdinary() => new("It is no ordinary file.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
