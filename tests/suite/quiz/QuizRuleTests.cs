/*
 * Checks single rules of the choice quiz by changing one thing before the start, either a value in
 * the document or a screen or game setting in the build, and then playing up to the point where it
 * shows. QuizGame supplies the moves for one question, and PlaySet strings them together into a
 * set that ends on its score screen. Rating and Marked read the outcome off the screen.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class QuizRuleTests
{
    /// <summary>
    /// Selects the attribution lines of the log; the event names are checked without this prefix.
    /// </summary>
    private const string Tenjin = "[Tenjin stand-in] ";

    /// <summary>
    /// Choices are numbered from 1, so 0 falls before the first and 5 beyond the last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_right_choice_that_is_not_among_the_choices_shows_no_answer_word(int correctId)
    {
        using var game = QuizGame.Start(editDocument: document => document["data"]![0]!["section"]![0]!["correct_id"] = correctId)
            .Tap("btn_start").PickSet(0);

        // No choice is right, so the answer can only be bought.
        game.Choose(right: false).WaitFor<QuizMissLayer>().Tap("QuizMissLayer/btn_next");
        game.WaitFor<QuizRetryLayer>().Tap("btn_answer").AcceptVideo().Tap("QuizClearLayer/btn_next");
        game.WaitFor<QuizNextLayer>();

        Assert.Equal("", game["answerWord/Text"].Text);
        // A bought answer moves the game on to the next question just as a right one does.
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }

    [Fact]
    public void The_answer_can_be_a_picture_in_place_of_the_right_choice()
    {
        var build = Builds.Quiz with
        {
            Screens = () => Builds.Quiz.Screens().Select(screen => screen.Name == nameof(QuizNextLayer)
                ? new QuizNextLayer().In(QuizLayouts.Answer())
                : screen),
        };
        using var game = QuizGame.Start(
                build, document => document["data"]![0]!["section"]![0]!["answer_image"] = "rainy-alibi-1.png")
            .Tap("btn_start").PickSet(0).SolveQuestion();

        Assert.True(game.Shows("answerImage"));
        Assert.False(game.Shows("answerWord"));
        // The picture is looked up by the file name without its extension, under the folder for
        // answers.
        Assert.Equal("illust/answer/rainy-alibi-1", game["answerImage"].Picture!.Name);
    }

    [Fact]
    public void A_score_below_every_band_shows_no_rating_and_not_the_one_before()
    {
        using var game = QuizGame.Start(editDocument: document => document["rating_result"] = JsonNode.Parse(
                """[{ "threshold": 50, "text": "Half way" }, { "threshold": 100, "text": "Full marks" }]"""))
            .Tap("btn_start").PickSet(0);
        PlaySet(game, 0, misses: 0);
        Assert.Equal("Full marks", Rating(game));

        game.Tap("QuizScoreLayer/btn_next");
        // The score screen leads straight into set 1, so no pick from the list is needed. Six
        // misses give 40, below the lowest threshold of 50, and the text of the first set must not
        // stay behind.
        PlaySet(game, 1, misses: 6);
        Assert.Equal(("40", ""), (game["medal/score"].Text, Rating(game)));
    }

    [Fact]
    public void The_attribution_event_waits_for_the_section_after_the_one_it_watches()
    {
        using var game = QuizGame.Start(editDocument: document =>
            document["status_android"]!["tenjin_stage_id"] = 101).Tap("btn_start").PickSet(0);
        game.SolveQuestion();
        Assert.Equal(0, game.Preferences.GetInt("CPE_CLEAR_101"));

        // The set's first section is read again once the set is finished.
        PlaySet(game.NextQuestion(), 0, misses: 0, from: 1);
        // After the first answer the game already stood at the next section, so nothing was
        // recorded. Finishing the set brings its first section up again, and the event goes out.
        Assert.Equal(1, game.Preferences.GetInt("CPE_CLEAR_101"));
        Assert.Contains("event 101", game.Logged(Tenjin));
    }

    [Fact]
    public void In_debug_mode_the_right_choice_is_marked_afresh_for_each_question()
    {
        var build = Builds.Quiz with { Game = () => new GameManager { isDebugMode = true } };
        using var game = QuizGame.Start(build).Tap("btn_start");

        // A locked set opens at a tap, and the list stays the mode's own.
        game.WaitFor<QuizStageSelectLayer>().Tap("1/Button").WaitFor<QuizStageSelectLayer>();
        Assert.Equal(StageStatus.Open, game.Game.GetLevelSaveData(1).status);

        game.PickSet(0).Choose(right: true);
        Assert.Equal([2], Marked(game));
        game.WaitFor<QuizClearLayer>().Tap("QuizClearLayer/btn_next").NextQuestion().WaitFor<QuizPlayLayer>();
        // The whole list is compared, so the test also fails if choice 2 keeps its mark from the
        // question before.
        Assert.Equal([3], Marked(game));
    }

    [Fact]
    public void The_top_screen_lists_the_sets_of_its_own_mode()
    {
        using var game = QuizGame.Start().Tap("btn_list");
        game.WaitFor<QuizStageSelectLayer>();
        // WaitFor also takes base types elsewhere, so the exact name of the screen is compared as
        // well.
        Assert.Equal(nameof(QuizStageSelectLayer), game.Screen);
    }

    /// <summary>
    /// Plays from question index "from" to the score screen. "misses" is compared with the index
    /// and not counted from the start point: from 1 with misses 2 gives one miss, at question 1.
    /// </summary>
    private static void PlaySet(Player game, int stage, int misses, int from = 0)
    {
        if (from == 0)
        {
            game.WaitFor<QuizPlayLayer>();
        }

        for (var question = from; question < game.Game.Stages[stage].Section.Count; question++)
        {
            (question < misses ? game.MissThenSolveQuestion() : game.SolveQuestion()).NextQuestion();
        }

        game.WaitFor<QuizScoreLayer>();
    }

    private static string Rating(Player game) => game["QuizScoreLayer/explane"].All<Label>().First().Text;

    /// <summary>
    /// Gives the numbers, from 1, of the choices whose label has the marking colour.
    /// </summary>
    private static int[] Marked(Player game) =>
        [.. Enumerable.Range(1, game.Game.Section.QuizChoice.Count)
            .Where(number => game[$"choice{number}"].Label.Color == Theme.Coral)];
}
