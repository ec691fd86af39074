/*
 * Starts the built riddlebox.dll as a child process with the arguments under test and checks its
 * exit code and the lines it prints. Run does the starting and collecting, inside a temporary
 * folder that is disposed with the test.
 */
using System.Diagnostics;

namespace Riddlebox.Tests;

/// <summary>Runs the real program, without a display. What needs a window is checked by .ci/window-check.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--build", "--build")]
    [InlineData("--build nothing", "no build named \"nothing\"")]
    [InlineData("--remote-url file:///etc/passwd", "http or https")]
    [InlineData("--data-dir file", "data folder \"file\"")]
    [InlineData("--data-dir file/below", "data folder \"file/below\"")]
    [InlineData("--data-dir \"\"", "data folder \"\"")]
    [InlineData("--data-dir @fine", "no display")]
    public async Task Bad_input_ends_in_one_clear_line_and_a_failure_code(string arguments, string complaint)
    {
        // An empty file stands where some rows ask for a data folder, so neither it nor a path
        // below it can serve as one. The last row's folder is accepted, and that run gets as far
        // as the missing display.
        await File.WriteAllTextAsync(_folder["file"], "");

        var (exitCode, output, errors) = await Run(arguments);

        Assert.NotEqual(0, exitCode);
        Assert.Empty(output);
        Assert.Contains(complaint, Assert.Single(errors));
    }

    [Fact]
    public async Task The_builds_are_listed_a_line_each_with_the_name_first()
    {
        var (exitCode, output, _) = await Run("--list-builds");

        Assert.Equal(0, exitCode);
        Assert.Equal(Builds.All.Select(build => build.Name), output.Select(line => line.Split(' ')[0]));
    }

    private static async Task<string[]> LinesOf(StreamReader reader) =>
        (await reader.ReadToEndAsync()).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    private async Task<(int ExitCode, string[] Output, string[] Errors)> Run(string arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "riddlebox.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The arguments are passed as one command line, so the quotes in a row are parsed and
        // --data-dir "" hands over an empty argument.
        using var process = Process.Start(new ProcessStartInfo(dotnet, $"\"{program}\" {arguments}")
        {
            WorkingDirectory = _folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "absent" },
        })!;
        // Both streams are read while the process runs. If reading waited for the exit, a full
        // pipe could block the process and neither side would go on.
        var (output, errors) = (LinesOf(process.StandardOutput), LinesOf(process.StandardError));
        await process.WaitForExitAsync();
        return (process.ExitCode, await output, await errors);
    }
}
