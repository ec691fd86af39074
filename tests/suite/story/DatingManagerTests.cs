using Riddlebox.Framework;
using Riddlebox.Modes.Story;
using static Riddlebox.Modes.Story.DatingManagerBase<Riddlebox.Modes.Story.DateManager>;

namespace Riddlebox.Tests;

public sealed class DatingManagerTests
{
    // Each of the three questions scores the answer's number: a part played on answer n makes 15n points here.
    [Theory]
    [InlineData(new[] { 4, 4 }, new[] { 60, 60 }, 1)]
    [InlineData(new[] { 3, 4, 4 }, new[] { 45, 60, 60 }, 1)]
    [InlineData(new[] { 1, 3, 2 }, new[] { 15, 45, 30 }, 0)]
    public void A_part_pays_a_key_and_a_heart_when_its_points_first_reach_60(int[] answers, int[] points, int rewards)
    {
        using var game = DatingRig.Start();
        var run = game.Get<DateManager>();

        var results = answers.Select(answer => game.Finish(run, stageId: 1, answer)).ToList();

        Assert.Equal(points, results.Select(result => result.Points));
        Assert.Equal(rewards, results.Count(result => result.FirstPass));
        Assert.Equal((rewards, rewards), (run.GetKey(), run.GetHeart()));
        Assert.Equal(points.Max(), run.GetHighScore(1, 1));
        Assert.True(run.GetClearedData(1, 1));
        Assert.Equal(0, run.StageScore);
    }

    [Fact]
    public void The_chat_part_keeps_its_progress_under_part_1_and_the_date_part_under_part_2()
    {
        using var game = DatingRig.Start();
        var run = game.Get<DateManager>();

        game.Finish(run, stageId: 2, choice: 2, date: true);

        Assert.Equal((false, true), (run.GetClearedData(2, 1), run.GetClearedData(2, 2)));
        Assert.Equal((0, 30), (run.GetHighScore(2, 1), run.GetHighScore(2, 2)));
        Assert.Equal(30, game.Preferences.GetInt("high_score_2_2"));
        Assert.Equal(1, game.Preferences.GetInt("date_clear_2_2"));
    }

    [Fact]
    public void Progress_lost_from_the_preferences_comes_back_from_the_save_file_without_its_damaged_members()
    {
        const string Save = """
            {"DateManager": {"key_count": 2, "heart_count": "3", "high_score_1_1": [], "high_score_1_2": 1.5,
             "date_clear_1_1": null, "date_clear_1_2": 1}}
            """;

        using var game = DatingRig.Start(files: new() { [SaveManager.FileName] = Save });
        var run = game.Get<DateManager>();

        Assert.Equal((2, 0), (run.GetKey(), run.GetHeart()));
        Assert.Equal((0, 0), (run.GetHighScore(1, 1), run.GetHighScore(1, 2)));
        Assert.Equal((false, true), (run.GetClearedData(1, 1), run.GetClearedData(1, 2)));
    }

    [Fact]
    public void Starting_a_part_forgets_the_points_and_place_of_a_part_that_was_left()
    {
        using var game = DatingRig.Start();
        var run = game.Get<DateManager>();
        run.StartPart(game.Character(1), DateType.Chat);
        run.ScoreChoice(4);
        run.NextQuestion();

        run.StartPart(game.Character(1), DateType.Date);

        Assert.Equal((0, 0, -1), (run.CurrentSection, run.StageScore, run.SelectedChoice));
        Assert.Equal(2, run.PartNumber);
    }

    [Theory]
    [InlineData(2, "A2", 2)]
    [InlineData(3, "A3", 3)]
    [InlineData(4, "A4", 4)]
    [InlineData(1, "A1", 1)]
    [InlineData(-1, "A1", 1)]
    [InlineData(5, "A1", 1)]
    public void The_chosen_answer_is_the_second_third_or_fourth_and_else_the_first(int choice, string text, int score)
    {
        using var game = DatingRig.Start();
        var run = game.Get<DateManager>();
        run.StartPart(game.Character(1), DateType.Chat);

        run.ScoreChoice(choice);

        Assert.Equal((text, score, score), (run.ChosenAnswer, run.ChosenScore, run.StageScore));
    }

    [Fact]
    public void A_part_ends_on_its_last_question_whatever_the_questions_are_numbered()
    {
        using var game = DatingRig.Start(_ => $"{DatingRig.Part(3, sectionId: _ => 1)},{DatingRig.Part(2)}");
        var run = game.Get<DateManager>();
        run.StartPart(game.Character(1), DateType.Chat);

        var lasts = Enumerable.Range(0, 3).Select(_ =>
        {
            var last = run.IsLastQuestion;
            run.NextQuestion();
            return last;
        });

        Assert.Equal([false, false, true], lasts);
    }

    [Theory]
    [InlineData("{\"type\": 1}", false)]
    [InlineData("{\"type\": 1, \"section\": []},{\"type\": 2, \"section\": []}", false)]
    [InlineData("PART,{\"type\": 2, \"section\": []}", false)]
    [InlineData("PART", false)]
    [InlineData("PART,PART", true)]
    [InlineData("PART,PART,PART", true)]
    public void Only_a_character_with_a_chat_and_a_date_that_hold_questions_can_be_played(string parts, bool playable)
    {
        using var game = DatingRig.Start(_ => parts.Replace("PART", DatingRig.Part(1), StringComparison.Ordinal));

        Assert.Equal(playable, DatingRules.IsPlayable(game.Character(1)));
    }

    [Fact]
    public void Huge_scores_do_not_wrap_round_to_a_low_score()
    {
        using var game = DatingRig.Start(_ => string.Join(',', Enumerable.Repeat(
            DatingRig.Part(3).Replace("\"score1\": 1", $"\"score1\": {int.MaxValue}", StringComparison.Ordinal), 2)));
        var run = game.Get<DateManager>();

        var result = game.Finish(run, stageId: 1, choice: 1);

        Assert.Equal((int.MaxValue, true), (result.Points, result.FirstPass));
        Assert.Equal(int.MaxValue, run.GetHighScore(1, 1));
    }

    [Fact]
    public void The_two_choice_pass_opens_the_first_closed_partner_of_the_same_gender_until_none_is_left()
    {
        using var game = DatingRig.Start();
        var run = game.Get<DateOriginalManager>();
        run.Choose(4, game.Character(4));

        var opened = new[] { 1, 2, 1, 2 }.Select((part, _) =>
        {
            var result = game.Finish(run, stageId: part == 1 ? 4 : 5, choice: 2, date: part == 2);
            return (result.Points, Open: string.Concat(game.Game.Stages.Select(stage => run.IsOpen(stage) ? 'o' : '-')));
        }).ToList();

        // Stages 4 to 6 are the women; 4 is open from the start. Its chat part opens 5, stage 5's date part opens 6,
        // and the next two passes are no first passes.
        Assert.Equal([(60, "o--oo-"), (60, "o--ooo"), (60, "o--ooo"), (60, "o--ooo")], opened);
        Assert.Equal(2, run.GetHeart());
        Assert.Equal(0, run.GetKey());
        Assert.Equal(3, game.Game.SelectStageNumber);
    }

    [Fact]
    public void The_two_choice_run_keeps_the_shared_question_in_step_and_pays_nothing_below_60()
    {
        using var game = DatingRig.Start();
        var run = game.Get<DateOriginalManager>();
        run.StartPart(game.Character(1), DatingManagerBase<DateOriginalManager>.DateType.Chat);
        run.NextQuestion();
        run.NextQuestion();
        Assert.Equal(2, game.Game.CurrentSection);

        run.LeavePart();
        Assert.Equal((0, 0), (game.Game.CurrentSection, run.StageScore));
        var result = game.Finish(run, stageId: 1, choice: 1);

        Assert.Equal((30, false), (result.Points, result.FirstPass));
        Assert.Equal("o--o--", string.Concat(game.Game.Stages.Select(stage => run.IsOpen(stage) ? 'o' : '-')));
        Assert.Equal(0, run.GetHeart());
    }
}
