/*
 * Turns the command line into a running game, and a failed start into an exit code. Main hands
 * Play to CommandLine, which calls it only when a game is to be played. Play opens the log, the
 * window and the sound, starts the scene on top of them and stays in the main loop until that
 * ends. A CannotRunException from any of these steps becomes one line on standard error and exit
 * code 1.
 */
using Microsoft.Extensions.Logging;

namespace Riddlebox.Desktop;

internal static class Program
{
    public const string Title = "Riddlebox";

    private static int Main(string[] args)
    {
        using var rehearsal = new Rehearsal();
        try
        {
            return CommandLine.Run(args, Play);
        }
        catch (CannotRunException exception)
        {
            Console.Error.WriteLine($"riddlebox: {exception.Message}");
            return 1;
        }
    }

    private static void Play(Options options)
    {
        NativeHeap.ReturnLargeBlocks();
        using var quit = new QuitSignals();
        // This comes before the window, so an unusable data folder is reported without a window
        // flashing up.
        using var log = OpenDataFolder(options);
        using var window = GameWindow.Open();
        using var speaker = Speaker.TryOpen(log);

        var resources = Resources.Bundled();
        var host = new Host
        {
            Logger = log,
            Files = new DataFolder(Path.GetFullPath(options.DataFolder)),
            Resources = resources,
            Http = Game.CreateHttpHandler(resources),
            Desktop = new DesktopServices(options.RemoteUrl),
            Mixer = speaker?.Mixer,
        };

        // The scene is disposed first, so the game saves while everything that it may need is still there.
        using var scene = Game.Start(options.Build, host, options.RemoteUrl?.OriginalString);
        new MainLoop(scene, window, speaker, quit).Run();
    }

    /// <summary>Makes the folder and opens the log in it, which also proves that it can be written to.</summary>
    private static FileLogger OpenDataFolder(Options options)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return new FileLogger(
                options.DataFolder, Console.Error, options.IsVerbose ? LogLevel.Trace : LogLevel.Warning);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // An empty folder name raises ArgumentException, so it too ends as a one-line message.
            throw new CannotRunException($"cannot use the data folder \"{options.DataFolder}\": {exception.Message}");
        }
    }
}
