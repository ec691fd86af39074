namespace Riddlebox.Modes.Novel;

/// <summary>A build's switches for the novel mode.</summary>
public sealed class NovelManager : SceneSingleton<NovelManager>
{
    // The stage list
    public bool useDoubleObjectClearText { get; init; }
    public bool useStartContinue { get; init; }
    public bool useRestartDialog { get; init; }

    // The picture page
    public bool useMojiireMode { get; init; }
    public bool useTitle { get; init; }
    public bool useEffect { get; init; }
    public bool useFrontispiece { get; init; }
    public bool useFadeStageImage { get; init; }
    public bool useShake { get; init; }
    public bool useComparison { get; init; }

    // The screens after an answer
    public bool useMoveNextLayer { get; init; }
    public bool useParticle { get; init; }
    public bool useIllustImage { get; init; }
}
