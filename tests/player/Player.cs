using Riddlebox.Framework;

namespace Riddlebox.Testing;

/// <summary>
/// Plays a real build without a window, on a virtual clock. An error or warning in the log that the test did not
/// expect fails it. This file holds the game's life and the passing of time.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Game seconds after which something that is waited for counts as never coming.</summary>
    private const float Patience = 20;

    /// <summary>How long a step waits, in real time, for an answer that a test holds back and may let go.</summary>
    private static readonly TimeSpan NetworkPause = TimeSpan.FromMilliseconds(2);

    /// <summary>Real time after which an answer that is on its way counts as never coming.</summary>
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(60);

    private readonly Build _build;
    private readonly List<string> _expected = [];
    private int _checkedLines;
    private bool _hasFailed;
    private EditingServer _server = null!;

    private Player(Build build, Setup setup)
    {
        (_build, Setup) = (build, setup);
        foreach (var (name, text) in setup.Files)
        {
            File.WriteAllText(Folder[name], text);
        }

        Launch();
    }

    /// <summary>Raised after each step, also in the games that follow a restart.</summary>
    public event Action? Stepped;

    public Scene Scene { get; private set; } = null!;

    public Setup Setup { get; private set; }

    /// <summary>The data folder, which lasts over restarts.</summary>
    public TempFolder Folder { get; } = new();

    public RecordingLog Log { get; } = new();

    public FakeDesktop Desktop { get; } = new();

    public VirtualClock Clock { get; } = new();

    /// <summary>The ids of the sounds played since the game was last started.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Takes each step of the scene. A benchmark puts its own work around it.</summary>
    public Action<Scene> Stepper { get; set; } = scene => scene.Step();

    public GameManager Game => Get<GameManager>();

    public Preferences Preferences => Scene.Preferences;

    /// <summary>The name of the current screen.</summary>
    public string Screen => Get<LayerManager>().LayerNanme;

    /// <summary>The names of the open dialogs, from back to front.</summary>
    public IEnumerable<string> Dialogs =>
        Get<UIManager>().Node.All<DialogBase>().Where(dialog => dialog.IsOpen).Select(dialog => dialog.Node.Name);

    /// <summary>The log's line for each screen and dialog that has been shown, in order.</summary>
    public IEnumerable<string> Trail => Log.Lines.Where(line => line.Split(':')[0] is "screen" or "dialog");

    public static Player Start(Build build, Setup? setup = null) => new(build, setup ?? new Setup());

    /// <summary>The scene's component of that type: a manager, a screen, a dialog.</summary>
    public T Get<T>()
        where T : class
    {
        Scene.MakeCurrent();
        return Scene.Find<T>() ?? throw Failure($"The game has no {typeof(T).Name}.");
    }

    /// <summary>From now on, errors and warnings that contain this text do not fail the test.</summary>
    public Player Expect(string text)
    {
        _expected.Add(text);
        return this;
    }

    public Player Step()
    {
        AwaitAnswers();
        Clock.Advance(TimeSpan.FromSeconds(1.0 / Scene.StepsPerSecond));
        Stepper(Scene);
        CheckLog();
        Stepped?.Invoke();
        return this;
    }

    public Player Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds * Scene.StepsPerSecond); steps > 0; steps--)
        {
            Step();
        }

        return this;
    }

    public Player WaitUntil(Func<bool> condition, string what = "the condition", float patience = Patience)
    {
        Scene.MakeCurrent();
        for (var steps = patience * Scene.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
            {
                throw Failure($"Waited in vain for {what}.");
            }

            Step();
        }

        return this;
    }

    /// <summary>
    /// Waits until a screen, dialog or card of that class shows, and no change of screen is under way.
    /// </summary>
    public Player WaitFor<T>(float patience = Patience)
        where T : Component => WaitUntil(() => Shows<T>() && !Get<LayerManager>().IsChanging, typeof(T).Name, patience);

    public bool Shows<T>()
        where T : Component =>
        ShownNodes().Any(node => node.GetOrNone<T>() is { } found && found is not DialogBase { IsOpen: false });

    /// <summary>Waits, in real time, until no request is on its way.</summary>
    public Player WaitForNetwork() => SpinWait.SpinUntil(() => !Scene.Http.IsBusy, TimeSpan.FromSeconds(60))
        ? Step()
        : throw Failure("A request was never answered.");

    /// <summary>Sends the game to the background and brings it back.</summary>
    public Player Background()
    {
        Scene.SetBackground(true);
        Step();
        Scene.SetBackground(false);
        return Step();
    }

    /// <summary>Quits in good order and starts again with the same files.</summary>
    public Player Restart(Setup? setup = null)
    {
        Scene.Dispose();
        return Crash(setup);
    }

    /// <summary>Starts again without letting the game quit, as if its process had been killed.</summary>
    public Player Crash(Setup? setup = null)
    {
        Setup = setup ?? Setup;
        Launch();
        return this;
    }

    /// <summary>Lets what is moving come to rest, and writes the canvas to a PNG file.</summary>
    public Player SavePng(string path, float settle = 0.6f, float scale = 1)
    {
        Wait(settle);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Scene.CapturePng(scale));
        return this;
    }

    public void Dispose()
    {
        Scene.Dispose();
        Folder.Dispose();
        if (!_hasFailed)
        {
            CheckLog();
        }
    }

    internal PlayException Failure(string message)
    {
        _hasFailed = true;
        return new PlayException($"{message}{Environment.NewLine}Last shown: {string.Join(", ", Trail.TakeLast(8))}");
    }

    /// <summary>
    /// Waits, in real time, for every answer that is on its way, so that a slow machine plays the same game as a fast
    /// one. Answers that the test holds back on purpose are not waited for.
    /// </summary>
    private void AwaitAnswers()
    {
        if (!Scene.Http.IsBusy)
        {
            return;
        }

        // With nothing held back, the game's side of the last answer is waited for too.
        var isSettled = SpinWait.SpinUntil(
            () => !_server.IsAnswerComing && (_server.IsWaiting || !Scene.Http.IsBusy), AnswerPatience);
        if (!isSettled)
        {
            throw Failure($"An answer was on its way for {AnswerPatience.TotalSeconds} s.");
        }

        if (Scene.Http.IsBusy)
        {
            Thread.Sleep(NetworkPause);
        }
    }

    private void Launch()
    {
        var resources = Resources.Bundled();
        _server = new EditingServer(Riddlebox.Game.CreateHttpHandler(resources), Setup);
        var host = new Host
        {
            Logger = Log,
            Files = new DataFolder(Folder.Path, Setup.Disk),
            Resources = resources,
            Http = _server,
            Desktop = Desktop,
            Clock = Clock,
            Random = new Random(Setup.Seed),
        };
        _expected.AddRange(Setup.Expected);
        Scene = Riddlebox.Game.Start(_build, host, Setup.RemoteUrl);
        Sounds.Clear();
        Sounds.AddRange(Scene.Audio.Voices.Select(voice => Path.GetFileName(voice.Path)));
        Scene.Audio.Started += voice => Sounds.Add(Path.GetFileName(voice.Path));
        CheckLog();
    }

    private void CheckLog()
    {
        while (_checkedLines < Log.Problems.Count)
        {
            var problem = Log.Problems[_checkedLines++];
            if (!_expected.Exists(problem.Contains))
            {
                throw Failure($"The game logged: {problem}");
            }
        }
    }
}
