using System.IO.MemoryMappedFiles;
using SDL;

namespace Riddlebox.Bench;

/// <summary>An Xvfb of its own, whose pixels lie in a file and can be watched without disturbing anybody.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>The fingerprint of a display that is all black.</summary>
    public const long Blank = 0;

    /// <summary>Room for a window of the canvas's full size, which opens in the middle.</summary>
    private const int Width = 900;
    private const int Height = 1500;

    /// <summary>The fingerprint looks at one pixel in this many.</summary>
    private const int Sparseness = 211;

    private const int ColorBits = 0xffffff;

    private readonly TempFolder _folder = new();
    private readonly Process _server;
    private readonly string _name;
    private readonly MemoryMappedViewAccessor _pixels;

    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, "-noreset", "-nocursor"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _name = $":{_server.StandardOutput.ReadLine()}";

        // The pixels follow a header, at the end of the file.
        var screen = new FileInfo(_folder["Xvfb_screen0"]);
        using var file = MemoryMappedFile.CreateFromFile(screen.FullName);
        _pixels = file.CreateViewAccessor(screen.Length - (Width * Height * sizeof(int)), Width * Height * sizeof(int));
    }

    /// <summary>A number that changes with what is shown.</summary>
    public long Fingerprint => Probes.Sum(offset => (long)(_pixels.ReadInt32(offset) & ColorBits));

    private static IEnumerable<int> Probes =>
        Enumerable.Range(0, Width * Height / Sparseness).Select(index => index * Sparseness * sizeof(int));

    /// <summary>Makes the fingerprint blank. No window is told, so it stays so until one draws.</summary>
    public void Wipe()
    {
        foreach (var offset in Probes)
        {
            _pixels.Write(offset, 0);
        }
    }

    public ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = _name, ["SDL_VIDEO_DRIVER"] = "x11" } };

    /// <summary>Has this process open its windows here. SDL would not see a variable that .NET sets.</summary>
    public void UseInThisProcess() => SDL3.SDL_setenv_unsafe("DISPLAY", _name, overwrite: 1);

    /// <summary>Clicks a canvas point of the window.</summary>
    public void Click(Vector2 point)
    {
        var moves = $"mousemove {(Width / 2) + point.X:0} {(Height / 2) - point.Y:0} mousedown 1 sleep 0.05 mouseup 1";
        using var hand = Process.Start(Command("xdotool", moves.Split(' ')))!;
        hand.WaitForExit();
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
