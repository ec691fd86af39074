using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Logging;
using Riddlebox.Data;

namespace Riddlebox.Tests;

/// <summary>
/// A scene for the engine or the services alone: real HTTP, its own content folder and a hand-moved clock.
/// </summary>
internal sealed class ServiceScene : ILogger, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();
    private readonly List<(LogLevel Level, string Text)> log = [];

    public ServiceScene(string remoteUrl = "", Resources? content = null, DataFolder? files = null, Mixer? mixer = null)
    {
        content ??= new Resources(folder.Path);
        Scene = new Scene(new Host
        {
            Logger = this,
            Desktop = Desktop,
            Clock = Clock,
            Files = files ?? new DataFolder(folder.Path),
            Mixer = mixer,
            Resources = content,
            Http = new BundledServer(content),
        });
        Scene.Provide(new EditorSettingData { REMOTE_URL = remoteUrl });
    }

    public Scene Scene { get; }

    public VirtualClock Clock { get; } = new();

    public FakeDesktop Desktop { get; } = new();

    public IEnumerable<string> Lines => log.Select(line => line.Text);

    public IEnumerable<string> Warnings => log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text);

    public T Add<T>(T component)
        where T : Component => Scene.Root.Add(component);

    public Node Add(Node node) => Scene.Root.Add(node);

    public void WriteContent(string path, string text) => WriteContent(path, Encoding.UTF8.GetBytes(text));

    public void WriteContent(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder[path])!);
        File.WriteAllBytes(folder[path], bytes);
    }

    public void Run(float seconds)
    {
        for (var step = 0; step < MathF.Round(seconds * Scene.StepsPerSecond); step++)
        {
            AwaitAnswers();
            Scene.Step();
        }
    }

    public void Step(int steps = 1) => Run(steps * Scene.StepSeconds);

    /// <summary>Waits in real time, with the scene standing still.</summary>
    public void Await(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "The wait never ended.");
            Thread.Sleep(1);
        }
    }

    public void AwaitAnswers() => Await(() => !Scene.Http.IsBusy);

    /// <summary>Hands over the errors logged so far. Any that are left at the end fail the test.</summary>
    public List<string> TakeErrors()
    {
        var errors = log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text).ToList();
        log.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    public void Dispose()
    {
        Scene.Dispose();
        folder.Dispose();
        Assert.Empty(TakeErrors());
    }

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        log.Add((level, format(state, exception)));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
