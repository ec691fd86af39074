using static SDL.SDL3;

namespace Riddlebox.Desktop;

/// <summary>
/// X's table of compose sequences, which its input method reads as the video system starts. In most languages it is
/// half a megabyte of text, and parsing it took some 10 ms, a sixth of the time to the first frame. The table only
/// turns key sequences into typed letters, and the game reads keys, never typed text, so it is left out.
/// </summary>
internal static class ComposeTable
{
    /// <summary>X reads the table from the file that this names, if it does; an empty file makes an empty table.</summary>
    private const string Variable = "XCOMPOSEFILE";

    private const string EmptyFile = "/dev/null";

    /// <summary>Runs a start without the table, then puts back the player's own choice for what the game opens later.</summary>
    public static T LeftOutOf<T>(Func<T> start)
    {
        if (!OperatingSystem.IsLinux())
        {
            return start();
        }

        // Read where X reads it: .NET's own copy of the environment need not follow the C library's.
        var chosen = SDL_getenv_unsafe(Variable);
        SDL_setenv_unsafe(Variable, EmptyFile, overwrite: 1);
        try
        {
            return start();
        }
        finally
        {
            if (chosen is null)
            {
                SDL_unsetenv_unsafe(Variable);
            }
            else
            {
                SDL_setenv_unsafe(Variable, chosen, overwrite: 1);
            }
        }
    }
}
