namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// The picture riddles. Under review, their routes into play lead through the episodes of the build's add mode.
/// </summary>
public sealed class EtokiMode() : Mode("Etoki")
{
    public static EtokiMode Instance { get; } = new();

    public static bool IsUnderReview => RemoteDataManager.Instance.GetStatus().IsReview == 1;

    /// <summary>Each stage begins with an episode that counts as a section of its own.</summary>
    public static bool OpensStagesWithEpisode => IsUnderReview && Game.addMode is AddMode.Chat or AddMode.TextStory;

    /// <summary>The selected section's preview, if it has one. They are numbered through all stages.</summary>
    public static GameData? DatePreview => RemoteDataManager.Instance.GetRemoteData().dummy
        .ElementAtOrDefault(Game.GetSectionCount(Game.SelectStageNumber) + Game.CurrentSection);

    private static GameManager Game => GameManager.Instance;

    public override string RouteTo(PlayEntry entry)
    {
        SelectEpisodeOrSkipIt(entry);
        var isEpisode = Game.CurrentSection == GameManager.EpisodeSection;
        return (IsUnderReview ? Game.addMode : AddMode.None, entry) switch
        {
            (AddMode.Chat, _) when isEpisode => "ChatPlayLayer",
            (AddMode.TextStory, _) when isEpisode => "TextStoryPlayLayer",
            (AddMode.Gacha, PlayEntry.Start) when !Prizes.AreAllOwned => "GachaPlayLayer",
            (AddMode.Gacha, PlayEntry.Next) => "GachaPlayLayer",
            (AddMode.Date, not PlayEntry.Retry) when DatePreview is not null => "DateDummyPlayLayer",
            (AddMode.LineChat, PlayEntry.Start) => "AddModeLineChat",
            _ => Play,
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
