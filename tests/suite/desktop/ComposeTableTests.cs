using Riddlebox.Desktop;
using static SDL.SDL3;

namespace Riddlebox.Tests;

public sealed class ComposeTableTests
{
    private const string Variable = "XCOMPOSEFILE";

    /// <summary>
    /// X reads the variable from the C library's environment, which .NET may have copied before, so it is read from
    /// there too.
    /// </summary>
    private static string? Current => SDL_getenv_unsafe(Variable);

    [Theory]
    [InlineData(null)]
    [InlineData("/home/player/.XCompose")]
    public void The_video_system_starts_without_the_table_and_the_players_choice_comes_back(string? chosen)
    {
        Set(chosen);

        Assert.Equal("/dev/null", ComposeTable.LeftOutOf(() => Current));
        Assert.Equal(chosen, Current);

        // A start that fails still gives the choice back.
        Assert.Throws<InvalidOperationException>(Failing);
        Assert.Equal(chosen, Current);
    }

    private static void Failing() => ComposeTable.LeftOutOf<bool>(() => throw new InvalidOperationException());

    private static void Set(string? value)
    {
        if (value is null)
        {
            SDL_unsetenv_unsafe(Variable);
        }
        else
        {
            SDL_setenv_unsafe(Variable, value, overwrite: 1);
        }
    }
}
