namespace Riddlebox.Modes.PictureRiddles;

/// <summary>What the answer and result screens show while the selected section is a stage's episode.</summary>
public static class EpisodeComment
{
    /// <summary>The comment of the selected stage's episode; null where the document has no row for it.</summary>
    public static string? Text => RemoteDataManager.Instance.GetRemoteData().dummy
        .ElementAtOrDefault(GameManager.Instance.SelectStageNumber)?.Comment;

    public static Picture Picture(string folder) => Illustrations.Load(folder, "dummy");
}
