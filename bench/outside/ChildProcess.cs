using System.Collections.Concurrent;

namespace Riddlebox.Bench;

/// <summary>A program with a window, watched from outside. It is killed when disposed.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _data = new();
    private readonly ConcurrentQueue<string> _shown = new();
    private readonly Process _process;

    /// <summary>A small puzzle game in C, from Debian's sgt-puzzles: how soon and how small a native game can be.</summary>
    private const string PuzzleProgram = "/usr/games/sgt-net";

    private ChildProcess(VirtualDisplay display, string program, params string[] arguments)
    {
        if (!File.Exists(program))
        {
            throw new FileNotFoundException($"There is no {program}. The puzzle comes from Debian's sgt-puzzles.");
        }

        var start = display.Command(program, arguments);
        start.WorkingDirectory = _data.Path;
        start.RedirectStandardError = true;

        // This driver fetches the sound at the pace of a real device, and throws it away.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Note(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    /// <summary>The log's lines about the screens and dialogs that have been shown.</summary>
    public IReadOnlyCollection<string> Shown => _shown;

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public double ResidentMegabytes => Refreshed.WorkingSet64 / 1e6;

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>The real program, as "dotnet run" starts it, at its very first start.</summary>
    public static ChildProcess Game(VirtualDisplay display) => new(display, GameProgram.Path, "--data-dir", ".");

    /// <summary>The same, of the given build, telling what it has <see cref="Shown"/>.</summary>
    public static ChildProcess VerboseGame(VirtualDisplay display, Build build) =>
        new(display, GameProgram.Path, "--data-dir", ".", "--verbose", "--build", build.Name);

    public static ChildProcess BareWindow(VirtualDisplay display) =>
        new(display, Path.Combine(AppContext.BaseDirectory, "Riddlebox.Bench"), Bench.BareWindow.Argument);

    public static ChildProcess Puzzle(VirtualDisplay display) => new(display, PuzzleProgram);

    public static bool IsAboutShowing(string logLine) => logLine.Split(':')[0] is "screen" or "dialog";

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (clock.Elapsed > Patience || _process.HasExited)
            {
                throw new TimeoutException($"Waited in vain for {what}, after {_shown.LastOrDefault()}.");
            }
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _data.Dispose();
    }

    private void Note(string logLine)
    {
        if (IsAboutShowing(logLine))
        {
            _shown.Enqueue(logLine);
        }
    }
}
