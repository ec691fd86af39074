namespace Riddlebox;

/// <summary>Turns a build into a running scene.</summary>
public static class Game
{
    /// <summary>Answers requests for bundled content in-process, and sends all others to the network.</summary>
    public static HttpMessageHandler CreateHttpHandler(Resources resources) => new BundledServer(resources);

    /// <summary>
    /// Assembles the build and takes the first step, after which its first screen is ready to be drawn.
    /// </summary>
    /// <param name="remoteUrl">The address of a document to play in place of the build's own.</param>
    public static Scene Start(Build build, Host host, string? remoteUrl = null)
    {
        var scene = new Scene(host);
        scene.Provide(build.Settings with { REMOTE_URL = remoteUrl ?? build.Settings.REMOTE_URL });
        foreach (var part in CanvasOf(build).Append(ManagersOf(build)))
        {
            scene.Root.Add(part);
        }

        scene.Step();
        return scene;
    }

    private static IEnumerable<Node> CanvasOf(Build build) =>
    [
        Backdrop(build.Backdrop.Top, build.Backdrop.Bottom),
        Group(CanvasLayer.Layers, build.Screens().Select(screen => screen.Hidden()))
            .With(new LayerManager(build.Names)),
        .. build.HasHeader ? [GeneralLayouts.HeaderBar()] : Array.Empty<Node>(),
        Group(CanvasLayer.Fade, Veil("bg", build.Backdrop.Bottom)).With(new FadeLayer()),
        Group(CanvasLayer.OverUI),
        Group(CanvasLayer.Dialogs, Veil("OverFade", Theme.Night.WithAlpha(0.92f)))
            .Holding(GeneralDialogs.Essential().Concat(build.Dialogs()).Select(dialog => dialog.Hidden()))
            .With(new UIManager(build.Names)),
        Group(CanvasLayer.Particles).With(new ParticleManager(build.Particles)),
        Group(CanvasLayer.Ads),
        Group(CanvasLayer.FullScreenAds),
        Group(CanvasLayer.Prompts).With(new Prompts()),
    ];

    /// <summary>The game manager comes last: its start-up relies on all the others having started.</summary>
    private static Node ManagersOf(Build build)
    {
        Component[] managers =
        [
            new SaveManager(),
            new SoundManager(build.SoundTable),
            new ModelManager(),
            new RemoteDataManager(),
            new ShareManager(),
            new LocalPushManager(),
            build.Api(),
            build.Etoki(),
            .. AdServices.Create(build.Ads()),
            .. build.Managers(),
            build.Game(),
        ];
        return managers.Aggregate(new Node("Managers"), (node, manager) => node.With(manager));
    }
}
