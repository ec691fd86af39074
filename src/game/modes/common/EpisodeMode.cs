namespace Riddlebox.Modes.Common;

/// <summary>
/// A mode whose ways into play lead, under review, through the episodes of the build's add mode: a chat or a text
/// story before each stage, or a dating preview before a section.
/// </summary>
public class EpisodeMode(string prefix) : Mode(prefix)
{
    public static bool IsUnderReview => RemoteDataManager.Instance.GetStatus().IsReview == 1;

    /// <summary>Each stage begins with an episode that counts as a section of its own.</summary>
    public static bool OpensStagesWithEpisode => IsUnderReview && Game.addMode is AddMode.Chat or AddMode.TextStory;

    /// <summary>The selected section's preview, if it has one. They are numbered through all stages.</summary>
    public static GameData? DatePreview => RemoteDataManager.Instance.GetRemoteData().dummy
        .ElementAtOrDefault(Game.GetSectionCount(Game.SelectStageNumber) + Game.CurrentSection);

    private static GameManager Game => GameManager.Instance;

    public sealed override string RouteTo(PlayEntry entry)
    {
        SelectEpisodeOrSkipIt(entry);
        return (IsUnderReview ? EpisodeRoute(Game.addMode, entry) : null) ?? Play;
    }

    /// <summary>The episode that the add mode puts in play's place under review, if any.</summary>
    protected virtual string? EpisodeRoute(AddMode addMode, PlayEntry entry)
    {
        var isEpisode = Game.CurrentSection == GameManager.EpisodeSection;
        return (addMode, entry) switch
        {
            (AddMode.Chat, _) when isEpisode => "ChatPlayLayer",
            (AddMode.TextStory, _) when isEpisode => "TextStoryPlayLayer",
            (AddMode.Date, not PlayEntry.Retry) when DatePreview is not null => "DateDummyPlayLayer",
            _ => null,
        };
    }

    private static void SelectEpisodeOrSkipIt(PlayEntry entry)
    {
        if (!OpensStagesWithEpisode)
        {
            Game.CurrentSection = Math.Max(Game.CurrentSection, 0);
        }
        else if (entry == PlayEntry.Start)
        {
            Game.CurrentSection = GameManager.EpisodeSection;
        }
        else if (entry == PlayEntry.Pick)
        {
            Game.CurrentSection = Game.LastCompletedSection = GameManager.EpisodeSection;
        }
    }
}
