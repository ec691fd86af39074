namespace Riddlebox;

/// <summary>The games that this program can start. Each has its own file.</summary>
public static partial class Builds
{
    public static Build Default => Picture;

    public static IReadOnlyList<Build> All =>
    [
        Picture,
        PictureTimed,
        PictureStory,
        PictureDate,
        PictureCapsule,
        PictureChat,
        PictureLog,
        PictureMessenger,
        Letters,
        Novel,
        Classic,
        ClassicTimed,
        Quiz,
        QuizExam,
        TwoChoice,
        Chat,
        Dating,
        DatingDuo,
        Tool,
        Item,
        ItemPersonality,
    ];
}
