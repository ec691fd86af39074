/*
 * Defines the program's options and carries out what they ask for. Run parses the arguments, turns
 * a parse error into a CannotRunException, and otherwise invokes the action, which lists the
 * builds or passes checked Options to the play callback. Values that the parser takes as plain
 * text, the build name and the address, are checked in ReadOptions, so they fail with the same
 * exception.
 */
using System.CommandLine;

namespace Riddlebox.Desktop;

internal static class CommandLine
{
    private static readonly Option<string> BuildName = new("--build")
    {
        Description = "The game to play",
        HelpName = "NAME",
        DefaultValueFactory = _ => Builds.Default.Name,
    };

    private static readonly Option<bool> ListBuilds = new("--list-builds") { Description = "List the games and exit" };

    /// <summary>
    /// It has no default here, because that depends on the chosen build; ReadOptions fills it in.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for the save file, the preferences and the log",
        HelpName = "DIR",
    };

    private static readonly Option<string> RemoteUrl = new("--remote-url")
    {
        Description = "Fetch the riddles from this http or https address instead of using the bundled ones",
        HelpName = "URL",
    };

    private static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Write the whole log to standard error, not only warnings and errors",
    };

    /// <summary>Does what the arguments ask for, and returns the exit code.</summary>
    public static int Run(string[] args, Action<Options> play)
    {
        var command = new RootCommand("A casual mystery-riddle game.")
        {
            BuildName, ListBuilds, DataDir, RemoteUrl, Verbose,
        };
        command.SetAction(given =>
        {
            // Listing wins over playing, and leaves a wrong build name or address unreported.
            if (given.GetValue(ListBuilds))
            {
                PrintBuilds();
            }
            else
            {
                play(ReadOptions(given));
            }
        });

        // Without this, a folder whose name starts with "@" would be read as a file of further arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is shown. The library's own exception handler is off, so that a
        // CannotRunException thrown inside the action reaches the caller.
        return parsed.Errors is [var error, ..]
            ? throw new CannotRunException($"{error.Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static void PrintBuilds()
    {
        // With names of 4 and 9 letters the width is 9, so both descriptions start after 11
        // characters.
        var width = Builds.All.Max(build => build.Name.Length);
        foreach (var build in Builds.All)
        {
            Console.WriteLine($"{build.Name.PadRight(width)}  {build.Description}");
        }
    }

    private static Options ReadOptions(ParseResult given)
    {
        var build = FindBuild(given.GetRequiredValue(BuildName));
        return new Options(
            build,
            given.GetValue(DataDir) ?? DefaultDataFolder(build),
            given.GetValue(RemoteUrl) is { } url ? ReadAddress(url) : null,
            given.GetValue(Verbose));
    }

    /// <summary>
    /// The match is exact, including upper and lower case.
    /// </summary>
    private static Build FindBuild(string name) => Builds.All.FirstOrDefault(build => build.Name == name)
        ?? throw new CannotRunException($"there is no build named \"{name}\". Try --list-builds.");

    private static Uri ReadAddress(string url) => WebAddress.TryParse(url, out var address)
        ? address
        : throw new CannotRunException($"--remote-url needs an http or https address, not \"{url}\".");

    private static string DefaultDataFolder(Build build)
    {
        // DoNotVerify gives the path even if the folder does not exist yet; otherwise the result
        // would be empty and the data folder relative to the working directory. Each build gets a
        // folder of its own.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(userData, Program.Title, build.Name);
    }
}
