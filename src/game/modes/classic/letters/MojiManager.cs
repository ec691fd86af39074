namespace Riddlebox.Modes.Letters;

/// <summary>A build's switches for the word riddles.</summary>
public sealed class MojiManager : SceneSingleton<MojiManager>
{
    /// <summary>The mode's screens. It borrows the names of the two that follow a finished stage.</summary>
    public static Mode Mode { get; } = new("Moji")
    {
        Play = nameof(MojiireLayer),
        Score = "ScoreLayer",
        Result = "ResultLayer",
        FadesIntoPlay = false,
        RetriesWithHeader = false,
    };

    /// <summary>The hint button shows how many free hints are left.</summary>
    public bool useBadge { get; init; } = true;

    /// <inheritdoc cref="TitleOptions.IsEffect"/>
    public bool useEffect { get; init; }

    /// <inheritdoc cref="TitleOptions.IsTitle"/>
    public bool useTitle { get; init; }

    /// <summary>Each riddle starts with the question dialog.</summary>
    public bool useQuestion { get; init; }

    /// <summary>In a section without a word, a tap shakes the picture.</summary>
    public bool useShake { get; init; }

    /// <inheritdoc cref="ListScreenBase.StartContinue"/>
    public bool useStartContinue { get; init; }

    /// <inheritdoc cref="ListScreenBase.UseRestartDialog"/>
    public bool useRestartDialog { get; init; }

    /// <summary>The list counts whole stages, in two texts, and not words.</summary>
    public bool useDoubleObjectClearText { get; init; }
}
