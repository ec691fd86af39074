/*
 * Checks the opening comic, the case file with its tabs and pages, the ways in and out of it, and
 * the tool that measures answer areas. Most tests tap through the classic game as a player would
 * and read the texts on screen. Where a test needs later progress, it sets LastCompletedStage
 * directly instead of playing up to it. Left and Right are both drag points and flick directions.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ComicAndCaseFileTests
{
    private static readonly Vector2 Left = new(-200, 0);
    private static readonly Vector2 Right = new(200, 0);

    [Theory]
    [InlineData(0, "登場人物: img_tojo, PROLOGUE 1: rainy-alibi")]
    [InlineData(4, "PROLOGUE 5: forged-painting")]
    public void The_comic_shows_its_pages_and_replaces_the_screenshot(int stage, string expected)
    {
        // The file is planted with text, so the check for a PNG at the end can only pass if it was
        // overwritten.
        using var game = Player.Start(Builds.Classic, new Setup { Files = { ["image.png"] = "left over" } });
        game.WaitFor<TopLayer>();
        (game.Game.IsFirstOpen, game.Game.LastCompletedStage) = (false, stage);
        var pages = new List<string>();

        // The start tap opens the comic, and each round records a page before turning it. Turning
        // the last page closes the comic, which ends the loop.
        for (game.Tap("btn_start"); game.Wait(1).Shows<Comic>(); game.Tap("btn_next"))
        {
            pages.Add($"{game["txt_title"].Text}: {Path.GetFileName(game["img_comic"].Picture!.Name)}");
        }

        Assert.Equal(expected, string.Join(", ", pages));
        // A PNG file begins with one non-text byte followed by these three letters, so the
        // comparison starts at index 1.
        Assert.Equal("PNG"u8, File.ReadAllBytes(game.Folder["image.png"]).AsSpan(1, 3));
    }

    [Fact]
    public void Flicks_turn_the_pages_of_a_tab_and_stop_at_its_ends()
    {
        using var game = Player.Start(Builds.Classic).Tap("btn_list").Tap("Header/btn_list").Tap("SpecialList");
        // The drag runs from the opposite point, so a flick to the left starts on the right and
        // turns to the next page.
        string Flick(Vector2 to) => game.Drag(-to, to).Step()["heading"].Text;

        // The first flick goes back from the first page and the fifth goes on from the last, and
        // both leave the heading as it was.
        Assert.Equal(
            ["Clue 1", "Clue 2", "Clue 3", "The solution", "The solution", "Clue 3"],
            [Flick(Right), Flick(Left), Flick(Left), Flick(Left), Flick(Left), Flick(Right)]);
        Assert.Equal("The line-up", game.Tap("SuspectList")["heading"].Text);
    }

    [Fact]
    public void The_case_file_holds_only_what_has_been_found_and_leaving_it_records_nothing()
    {
        using var game = Player.Start(Builds.Classic).Tap("btn_list").Tap("0/Button").SolveSection().ReadQuestion();
        var sections = game.Game.Stage.Section;

        game.Tap("Header/btn_list").Tap("SpecialList");
        Assert.Equal(sections[0].Answer, game["page/text"].Text);
        // The second riddle is open but not solved, so its page must not give its answer away.
        Assert.NotEqual(sections[1].Answer, game.Drag(Right, Left).Step()["page/text"].Text);

        game.Tap("btn_back").WaitFor<PlayLayer>().ReadQuestion();
        // The riddle is the same as before the case file was opened, so the detour neither solved
        // nor skipped it.
        Assert.Equal((0, 1), game.Selection);
    }

    [Fact]
    public void Back_from_the_case_file_finds_the_riddle_at_its_question_without_the_stage_titles()
    {
        using var game = Player.Start(Builds.Classic).Tap("btn_list").Tap("0/Button").ReadQuestion();

        game.Tap("Header/btn_list").WaitFor<ListLayer>().Tap("btn_back").WaitFor<PlayLayer>().Wait(1);

        // The question dialog must already be up after one second, which leaves no room for the
        // stage titles to play again.
        Assert.True(game.Shows<QuestionDialog>());
        Assert.Equal((0, 0), game.Selection);
    }

    [Fact]
    public void Opened_from_the_list_the_case_file_leads_back_to_the_list()
    {
        using var game = Player.Start(Builds.Classic).Tap("btn_list").WaitFor<StageSelectLayer>();

        game.Tap("Header/btn_list").WaitFor<ListLayer>().Tap("btn_back");

        Assert.True(game.WaitFor<StageSelectLayer>().Shows<StageSelectLayer>());
    }

    [Fact]
    public void After_a_launch_the_case_file_is_that_of_the_resume_point()
    {
        using var game = Player.Start(Builds.Classic).WaitFor<TopLayer>();
        // No case has been opened in this run, so the case file has only the stored progress to
        // choose by.
        game.Game.LastCompletedStage = 3;

        game.Tap("btn_list").Tap("Header/btn_list").WaitFor<ListLayer>();

        Assert.Equal("Night train", game["ListLayer/title"].Text);
    }

    [Fact]
    public void The_measuring_tool_logs_a_touch_and_takes_the_answer_point_for_a_corner()
    {
        using var game = new RiddleGame
        {
            FirstSection = """ "answer_x": 300, "answer_y": 200, "answer_w": 100, "answer_h": 60 """,
        }.Start();
        var rectangle = game.Scene.Root.Add(new Node("rectangle"));
        game.Scene.Root.Add(new IllustLayer(rectangle)).SetDebugMode(0, 0);

        // A single step gives exactly one move between the start and the end of the touch, which
        // the three log lines rely on.
        game.Step().Drag(Left, Right, steps: 1);

        Assert.Equal(["### Began", "### Moved", "### Ended"], game.Log.Lines.TakeLast(3));
        Assert.Equal((false, new Vector2(100, 60)), (rectangle.IsActive, rectangle.Size));
        // The area runs from (300, 200) to (400, 260), so (390, 250) is inside and (290, 200) is
        // outside. If the point were taken for the centre, the area would span 250 to 350 and 170
        // to 230, and both results would be reversed.
        Assert.True(IllustLayer.CheckAnswer(0, 0, new Vector2(390, 250)));
        Assert.False(IllustLayer.CheckAnswer(0, 0, new Vector2(290, 200)));
    }
}
