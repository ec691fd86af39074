namespace Riddlebox.Modes.Tools;

/// <summary>
/// A build's switches for the tool mode, and the flag of its prologue. The class points and rank are not kept here
/// a second time: they are the game's one rank, which every class gauge reads.
/// </summary>
public sealed class ToolManager : SceneSingleton<ToolManager>
{
    private const string OpenedPrologueKey = "opened_prologue";

    /// <summary>The enlarged picture stands for the stage's title, and no card is shown.</summary>
    public bool useEffect { get; init; }

    /// <summary>A stage's first section opens with its title card.</summary>
    public bool useTitle { get; init; }

    /// <summary>The right item must also land inside the section's answer box.</summary>
    public bool useAnswerLocation { get; init; }

    /// <summary>The question opens in its dialog; otherwise it stands on the screen and play begins at once.</summary>
    public bool showQuestion { get; init; } = true;

    /// <summary>The hint button carries the number of free hints.</summary>
    public bool useBadge { get; init; } = true;

    /// <summary>The question stands on the screen, and play begins without a dialog.</summary>
    public bool usePlayQuestionView { get; init; }

    /// <summary>The picture sits in a character's frame, with the question in the speech bubble beside it.</summary>
    public bool useFrameCharacterImage { get; init; }

    /// <summary>A clear leads through the page that shows the answer item, before the answer screen.</summary>
    public bool useCushionLayer { get; init; }

    /// <summary>The clear screen throws confetti.</summary>
    public bool useParticle { get; init; }

    public string NowClass => Rank.NowClass;

    public int ClassPoint { get => Rank.ClassPoint; set => Rank.ClassPoint = value; }

    private static EtokiManager Rank => EtokiManager.Instance;

    /// <summary>Whether the prologue has been shown on this device.</summary>
    public static bool GetOpenedPrologue() => Scene.Current.Preferences.GetInt(OpenedPrologueKey) != 0;

    public static void SetOpenedPrologue()
    {
        Scene.Current.Preferences.SetInt(OpenedPrologueKey, 1);
        Scene.Current.Preferences.Flush();
    }

    /// <summary>Works out the rank and stores the points; a change is announced when asked.</summary>
    public void SetClass(bool animation) => Rank.SetClass(animation);
}
