/*
 * Builds the pages of a case file tab from the stage's data and the number of solved sections.
 * Pages chooses the tab: the story and clue tabs have a page for each section, with a filler where
 * the player has not got that far, and the other two cut close-ups from a single picture. The
 * solved count is fixed at construction, so ListLayer makes a new one at each tab selection.
 */
namespace Riddlebox.Modes.Classic;

/// <summary>What is known about a stage so far. Nothing in it gives an open question away.</summary>
/// <param name="solved">How many of its sections have been solved.</param>
public sealed class CaseFile(StageData stage, int solved)
{
    /// <summary>
    /// A stage without sections gives the blank one, so the prologue and the suspects need no check
    /// of their own.
    /// </summary>
    private Section First => stage.Section.Count > 0 ? stage.Section[0] : Section.Blank;

    public IReadOnlyList<CaseFilePage> Pages(DialogType tab) => tab switch
    {
        DialogType.CaseBackground => [Prologue(), .. stage.Section.Select(Question)],
        DialogType.SiteCondition => Site(),
        DialogType.Suspect => Suspects(),
        _ => [.. stage.Section.Select(Clue), Solution()],
    };

    private static Picture Wren(string mood) => Scene.Current.Resources.Picture($"ui/wren-{mood}");

    /// <param name="corner">The corner, edge or middle of the picture that the detail lies against.</param>
    private static CaseFilePage CloseUp(string title, Picture picture, Vector2 corner, Vector2 share) =>
        new(title, picture) { Detail = new Box(corner * (Vector2.One - share), share) };

    private CaseFilePage Prologue() => new("How it began", Illustrations.Load(Comic.Folder, First.Answer1st));

    /// <summary>
    /// The question now open counts as known: with 2 solved, indexes 0 to 2 show, which are
    /// questions 1 to 3.
    /// </summary>
    private CaseFilePage Question(Section section, int index) => index <= solved
        ? new($"Question {index + 1}", Wren("thinking"), section.Question)
        : new($"Question {index + 1}", Wren("puzzled"), "One thing at a time! Solve the question before this one.");

    /// <summary>
    /// Stricter than Question, as a clue is the answer itself: with 2 solved, only clues 1 and 2
    /// show.
    /// </summary>
    private CaseFilePage Clue(Section section, int index) => index < solved
        ? new($"Clue {index + 1}", Illustrations.Load(Illustrations.AnswerFolder, section.AnswerImage), section.Answer)
        : new($"Clue {index + 1}", Wren("puzzled"), "Not found yet. It is filed here as soon as you spot it.");

    /// <summary>
    /// A stage without sections passes the count check, 0 &gt;= 0, but has no last section to
    /// match, so its case stays open.
    /// </summary>
    private CaseFilePage Solution() => solved >= stage.Section.Count && stage.Section is [.., var last]
        ? new("The solution", Illustrations.Load(Illustrations.ResultFolder, last.ResultImage), last.ResultText)
        : new("The solution", Wren("pointing"), "The case is still open. Back to the scene, detective!");

    private CaseFilePage[] Site()
    {
        var scene = Illustrations.Load(Illustrations.StageFolder, stage.Illust ?? First.Illust);
        // Each close-up spans 0.58 of both sides, so neighbours overlap by 0.16 and leave no gap.
        var share = new Vector2(0.58f);
        return
        [
            CloseUp("The scene: upper left", scene, Anchor.TopLeft, share),
            CloseUp("The scene: upper right", scene, Anchor.TopRight, share),
            CloseUp("The scene: lower left", scene, Anchor.BottomLeft, share),
            CloseUp("The scene: lower right", scene, Anchor.BottomRight, share),
        ];
    }

    private CaseFilePage[] Suspects()
    {
        var lineUp = Illustrations.Load(Illustrations.QuestionFolder, First.QuestionImage);
        // Full height and 0.42 of the width: the views cover 0 to 0.42, 0.29 to 0.71 and 0.58 to
        // 1, so each overlaps the next by 0.13.
        var share = new Vector2(0.42f, 1);
        return
        [
            new("The line-up", lineUp, "Somebody here knows more than they are telling. Take a closer look."),
            CloseUp("On the left", lineUp, Anchor.Left, share),
            CloseUp("In the middle", lineUp, Anchor.Centre, share),
            CloseUp("On the right", lineUp, Anchor.Right, share),
        ];
    }
}
