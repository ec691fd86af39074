namespace Riddlebox;

/// <summary>
/// One game, assembled from a mode's screens. Nodes and components belong to one running scene, so a build holds
/// the functions that make them.
/// </summary>
/// <param name="Name">The name on the command line, and of the build's document and data folder.</param>
public sealed record Build(string Name, string Description)
{
    /// <summary>The first screen is shown at the start, before the document is in.</summary>
    public required Func<IEnumerable<Node>> Screens { get; init; }

    /// <summary>The dialogs beyond the settings and the two connection dialogs, which every build has.</summary>
    public Func<IEnumerable<Node>> Dialogs { get; init; } = () => [];

    public bool HasHeader { get; init; }

    public Func<GameManager> Game { get; init; } = () => new();

    /// <summary>The class ranks, and the switches of the picture riddles.</summary>
    public Func<EtokiManager> Etoki { get; init; } = () => new();

    public Func<APIManager> Api { get; init; } = () => new();

    /// <summary>The mode's own managers.</summary>
    public Func<IEnumerable<Component>> Managers { get; init; } = () => [];

    public Func<AdSettings> Ads { get; init; } = () => new();

    public NameMap Names { get; init; } = [];

    public EditorSettingData Settings { get; init; } = new() { REMOTE_URL = BundledServer.DocumentUrl(Name) };

    public IReadOnlyList<SoundInfo> SoundTable { get; init; } = Sounds.Table;

    public IReadOnlyDictionary<string, ParticleStyle> Particles { get; init; } =
        new Dictionary<string, ParticleStyle> { ["clear"] = Theme.Confetti };

    /// <summary>The colours of the backdrop behind all screens.</summary>
    public (Color Top, Color Bottom) Backdrop { get; init; } = (Theme.Dusk, Theme.Ink);
}
