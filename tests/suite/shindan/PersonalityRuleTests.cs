/*
 * Checks single rules of the personality build, mostly by editing the document before the game
 * loads it and then looking at one effect. PersonalityGame.Editing wraps the edit in a Setup, and
 * PersonalityGame.Start brings the game to the list of tests. The edits go by the document's own
 * keys, in which "stage" holds a test's questions; the loaded game offers them as ShindanSection.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Shindan;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class PersonalityRuleTests
{
    private const string Tenjin = "[Tenjin stand-in] ";

    /// <summary>
    /// The pairs sit on both sides of each border: 13 still gives the first reading and 12 the
    /// second, 7 still the second and 6 the third. A score below zero also ends in the third.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(13, 1)]
    [InlineData(12, 2)]
    [InlineData(7, 2)]
    [InlineData(6, 3)]
    [InlineData(-5, 3)]
    public void A_score_finds_its_reading_by_the_first_two_thresholds_alone(int score, int reading)
    {
        // Sets the third threshold to 10. If it counted, 6 and -5 would fall short of it, yet both
        // must give reading 3.
        using var game = PersonalityGame.Start(PersonalityGame.Editing(document =>
            document["data"]![0]!["result3_score"] = 10));
        Assert.Equal(reading, ShindanReading.NumberFor(game.Game.Stages[0], score));
    }

    [Fact]
    public void A_question_with_fewer_answers_hides_the_spare_buttons_and_one_with_more_shows_four()
    {
        using var game = PersonalityGame.Start(PersonalityGame.Editing(document =>
        {
            var questions = document["data"]![0]!["stage"]!.AsArray();
            // Takes out the third and fourth answers, which leaves A and B.
            questions[0]!["choice"]!.AsArray().RemoveRange(2, 2);
            questions[1]!["choice"]!.AsArray().Add(new JsonObject { ["choice"] = "A fifth", ["score"] = 9 });
        }));
        game.PickTest(0).WaitUntil(() => game.CanTap("choice/btn_B"), "the answers");
        Assert.False(game.Shows("choice/btn_C"));
        Assert.False(game.Shows("choice/btn_D"));

        game.TapAnswer(2).Tap("btn_yes").WaitUntil(() => game.CanTap("choice/btn_D"), "four answers");
        // The fifth answer gets no button, so the count stays at four.
        Assert.Equal(4, game["choice"].Children.Count(button => button.IsActive));
    }

    [Fact]
    public void A_test_without_questions_is_listed_but_not_started()
    {
        using var game = PersonalityGame.Start(PersonalityGame.Editing(document =>
            document["data"]![1]!.AsObject().Remove("stage")));
        // The second's wait gives a test that started wrongly the time to leave the list.
        game.Tap("1/Button").Wait(1);
        Assert.Equal(nameof(ShindanStageSelectLayer), game.Screen);
        Assert.Contains(game.Get<Prompts>().Node.All<Label>(), label => label.Text?.Contains("cannot be played") == true);
    }

    [Fact]
    public void Without_a_question_count_a_test_ends_after_its_first_answer()
    {
        // The count is removed from both status blocks, so that neither can supply it.
        using var game = PersonalityGame.Start(PersonalityGame.Editing(document =>
        {
            document["status"]!.AsObject().Remove("stage_count");
            document["status_android"]!.AsObject().Remove("stage_count");
        }));
        game.PickTest(0);
        // The first question of a count of 0. One answer already reaches that count, so the next
        // yes ends the test and clears it.
        Assert.Equal("1/0", game["stage_clear/clear_text"].Text);
        game.TapAnswer(1).Tap("btn_yes").WaitFor<ShindanConfirmLayer>();
        Assert.Equal(StageStatus.Clear, game.Game.GetLevelSaveData(0).status);
    }

    [Fact]
    public void The_question_dialog_reads_the_question_on_screen_from_the_tests_own_list()
    {
        using var game = PersonalityGame.Start().PickTest(2);
        game.TapAnswer(1).Tap("btn_yes").WaitUntil(() => game.CanTap("choice/btn_A"), "the answers");
        game.Tap("btn_question").WaitFor<QuestionDialog>();
        Assert.Equal(game.Game.Stages[2].ShindanSection[1].Question, game["QuestionDialog/explane"].Text);
    }

    [Fact]
    public void The_watched_question_is_reported_from_its_cushion_and_the_reading_looks_at_the_next_test()
    {
        using var game = PersonalityGame.Start(PersonalityGame.Editing(document =>
            document["data"]![0]!["stage"]![1]!["cpeId"] = 13));
        game.PickTest(0).TapAnswer(1).Tap("btn_yes");
        Assert.Empty(Events(game));
        // TapAnswer returns once the cushion is open, so the event must be logged there, before
        // any yes.
        game.TapAnswer(1);
        Assert.Equal(["event 13"], Events(game));

        // The reading checks the first question of the test after it; after the last test, it checks none.
        using var next = PersonalityGame.Start(PersonalityGame.Editing(document =>
            document["data"]![2]!["stage"]![0]!["cpeId"] = 13));
        next.TakeTest(3, 3);
        Assert.Empty(Events(next));
        // The reading of test 1 looks at the first question of test 2, the one marked, though that
        // test has not been opened.
        next.Tap("btn_list").TakeTest(1, 3);
        Assert.Equal(["event 13"], Events(next));
    }

    /// <summary>
    /// Keeps the log lines that begin with "event" and drops those containing "cv_", so the tests
    /// compare only the events they are about.
    /// </summary>
    private static string[] Events(Player game) =>
        [.. game.Logged(Tenjin).Where(line => line.StartsWith("event", StringComparison.Ordinal) && !line.Contains("cv_"))];

    [Fact]
    public void The_effect_brings_the_picture_in_enlarged_and_settles_it()
    {
        // Copies the build and swaps in a question screen with the effect switched on; the other
        // screens pass through unchanged.
        var build = Builds.Personality with
        {
            Screens = () => Builds.Personality.Screens().Select(screen => screen.Name == nameof(ShindanPlayLayer)
                ? new ShindanPlayLayer { IsEffect = true, novelSpeed = 0.016f }.In(ShindanLayouts.Question())
                : screen),
        };
        using var game = PersonalityGame.Start(build);
        // Waits only for the screen's name. PickTest would wait for the answers as well, and by
        // then the enlarged picture might have settled.
        game.Tap("0/Button").WaitUntil(() => game.Screen == nameof(ShindanPlayLayer), "the question");
        Assert.True(game["summary"].Scale.X > 1);
        game.Wait(1);
        Assert.Equal(Vector2.One, game["summary"].Scale);
    }
}
