/*
 * Registers the builds by hand, as nothing gathers them from the other parts of the class.
 */
namespace Riddlebox;

/// <summary>The games that this program can start. Each has its own file.</summary>
public static partial class Builds
{
    /// <summary>
    /// The default is also the first entry of All.
    /// </summary>
    public static Build Default => Picture;

    /// <summary>
    /// Each read makes a new list and reads every build property again.
    /// </summary>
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
        QuizScroll,
        Chat,
        Dating,
        DatingDuo,
        Tool,
        ItemTool,
        Personality,
        PersonalityClassic,
        Item,
        ItemPersonality,
    ];
}
