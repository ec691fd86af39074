using System.Diagnostics;
using System.Text;
using Riddlebox.Data;

namespace Riddlebox.Tests;

/// <summary>
/// A scene for the engine or the services alone: real HTTP, its own content folder and a hand-moved clock.
/// </summary>
internal sealed class ServiceScene : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _folder = new();

    public ServiceScene(string remoteUrl = "", Resources? content = null, DataFolder? files = null, Mixer? mixer = null)
    {
        content ??= new Resources(_folder.Path);
        Scene = new Scene(new Host
        {
            Logger = Log,
            Desktop = Desktop,
            Clock = Clock,
            Files = files ?? new DataFolder(_folder.Path),
            Mixer = mixer,
            Resources = content,
            Http = new BundledServer(content),
        });
        Scene.Provide(new EditorSettingData { REMOTE_URL = remoteUrl });
    }

    public Scene Scene { get; }

    public RecordingLog Log { get; } = new();

    public FakeDesktop Desktop { get; } = new();

    /// <summary>Real time, as far as the scene can tell. Steps do not move it.</summary>
    public VirtualClock Clock { get; } = new();

    public T Add<T>(T component)
        where T : Component => Scene.Root.Add(component);

    public Node Add(Node node) => Scene.Root.Add(node);

    public string ContentPath(string path) => _folder[path];

    public void WriteContent(string path, string text) => WriteContent(path, Encoding.UTF8.GetBytes(text));

    public void WriteContent(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_folder[path])!);
        File.WriteAllBytes(_folder[path], bytes);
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
        var errors = Log.Errors.ToList();
        Log.Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Scene.Dispose();
        _folder.Dispose();
        Assert.Empty(TakeErrors());
    }
}
