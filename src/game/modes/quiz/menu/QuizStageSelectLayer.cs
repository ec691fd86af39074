namespace Riddlebox.Modes.Quiz;

public sealed class QuizStageSelectLayer() : ListScreenBase(QuizMode.Instance)
{
    protected override bool AsksOnlyPartWay => true;

    /// <summary>
    /// Every answer marks its question played, and starting a set again clears the marks but not the resume point, so
    /// the marks alone tell where a set that was started afresh goes on.
    /// </summary>
    protected override bool WasPlayed(int stage, int section) => Game.GetPlayStageIdAndSectionId(stage, section);
}
