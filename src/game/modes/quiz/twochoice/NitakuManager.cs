namespace Riddlebox.Modes.Quiz;

/// <summary>A build's switches for the two-choice mode. Only its play screen reads them.</summary>
public sealed class NitakuManager : SceneSingleton<NitakuManager>
{
    /// <summary>The progress dots stay where the layout put them, and are not laid out in a centred row.</summary>
    public bool isProgressCustomMode { get; init; }

    /// <summary>The first stage played waits for the explanation of the game, until that has been read once.</summary>
    public bool useTutorialDialog { get; init; }

    /// <summary>Each question has a picture of its own, and not the stage's.</summary>
    public bool useSectionIllustData { get; init; }

    /// <summary>The question stands on the screen, and no dialog puts it first.</summary>
    public bool usePlayQuestionView { get; init; }

    /// <summary>A pick is asked about on a second panel before it is taken.</summary>
    public bool useComfirmView { get; init; }
}
