using Riddlebox.Data;

namespace Riddlebox.Desktop;

/// <summary>
/// Most of the start goes on loading code at its first use. So the slowest steps are tried out on other threads, and
/// their results thrown away, while the main thread opens the window.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly Task _steps = Task.WhenAll(Task.Run(ReadDocument), Task.Run(WarmUp.Text));

    /// <summary>
    /// Waits, so that a quick exit unloads no library under a step. A failure is left for the real step to report.
    /// </summary>
    public void Dispose() => Task.WaitAny(_steps);

    private static async Task ReadDocument()
    {
        using var client = new HttpClient(Game.CreateHttpHandler(Resources.Bundled()));
        RemoteDocument.Parse(await client.GetStringAsync(Builds.Default.Settings.REMOTE_URL));
    }
}
