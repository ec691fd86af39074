using Riddlebox.Data;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class DatingPlaythroughTests
{
    [Fact]
    public void A_part_first_finished_below_60_pays_when_it_is_passed_and_its_key_opens_a_partner()
    {
        using var game = DatingGame.Start();
        game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>();
        Assert.Equal(DateManager.GenderType.Male, game.Run.CurrentGenderMode);
        Assert.Equal("ハイスコア 0", game["ProfileBox/score_chat"].Text);

        game.PlayPart(score: 1);
        Assert.Equal(("50", false), (game["bg/Point"].Text, game.Shows("KeyImage")));
        game.EndPart();
        Assert.Equal((0, 0), game.Counts);

        game.PlayPart(score: 2);
        Assert.Equal(("100", true, true), (game["bg/Point"].Text, game.Shows("KeyImage/key"), game.Shows("KeyImage/heart")));
        Assert.Equal(DatingLayouts.KeyForNewcomer, game["KeyImage/Text"].Text);
        game.EndPart();
        Assert.Equal((1, 1), game.Counts);
        Assert.Equal(("1", "ハイスコア 100"), (game["key_text"].Text, game["ProfileBox/score_chat"].Text));

        // The first page is open from the start; the next one is locked.
        // The marker shows whom the key would open.
        game.Tap("CharacterBox/right").Tap("CharacterBox/chara_b");
        Assert.Equal([false, true, false], new[] { "a", "b", "c" }.Select(card => game.Shows($"chara_{card}/selected")));
        game.Tap("CharacterBox/chara_a");
        Assert.Equal(("1 → 0", false), (game["LockBg/key_change"].Text, game.Run.IsOpen(game.Run.SelectedStageData!)));
        game.Tap("LockBg/btn_open");
        Assert.Equal(("0", false), (game["key_text"].Text, game.Shows("LockBg")));
        Assert.True(game.Run.IsOpen(game.Run.SelectedStageData!));
        Assert.Equal(0, game.Run.GetKey());
    }

    [Fact]
    public void A_first_pass_with_every_partner_open_already_brings_a_key_and_promises_nobody_new()
    {
        using var game = DatingGame.Start();
        foreach (var stage in game.Get<RemoteDataManager>().GetData())
        {
            game.Run.SetOpenedStage(stage.StageId);
        }

        game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>();
        game.PlayPart(score: 2);

        Assert.True(game.Shows("KeyImage/key"));
        Assert.Equal(DatingLayouts.KeyAndHeart, game["KeyImage/Text"].Text);
    }

    [Fact]
    public void A_part_left_in_the_middle_starts_again_from_its_first_question_with_nothing_scored()
    {
        using var game = DatingGame.Start();
        game.Tap("btn_start_m").WaitFor<DateStageSelectLayer>();
        Assert.Equal(DateManager.GenderType.Female, game.Run.CurrentGenderMode);
        game.PlayPart(score: 0).EndPart();

        game.StartPart(date: true).AnswerScoring(score: 2).Next().AnswerScoring(score: 2).Next();
        Assert.Equal(
            $"screen: {nameof(DateOStartLayer)}",
            game.Trail.Last(line => line.Contains("StartLayer", StringComparison.Ordinal)));
        Assert.Equal("デート編 \n3/10", game["stage_clear/text"].Text);
        game.Tap("DatePlayLayer/btn_back").WaitFor<DateStageSelectLayer>();

        game.StartPart(date: true);
        Assert.Equal(("デート編 \n1/10", 0), (game["stage_clear/text"].Text, game.Run.StageScore));
        for (var question = 0; question < 10; question++)
        {
            game.AnswerScoring(score: question < 6 ? 2 : 0).Next();
        }

        game.Tap("DateClearLayer/btn_next").WaitFor<DateResultLayer>();
        Assert.Equal("60", game["bg/Point"].Text);
        Assert.Equal((1, 1), game.Counts);
    }

    [Fact]
    public void The_answer_in_the_box_is_the_one_scored_once_however_the_box_is_tapped_after_it_is_confirmed()
    {
        using var game = DatingGame.Start();
        game.Tap("btn_start_w").StartPart();
        var question = game.Question;
        var (best, poor) = (ChoiceOf(question, 2), ChoiceOf(question, 0));

        game.Tap($"ChoiceBox/choice{poor}").Tap("ConfirmBox/btn_no").Tap($"ChoiceBox/choice{best}")
            .TapNow("ConfirmBox/btn_yes").TapNow("ConfirmBox/btn_no").TapNow("ConfirmBox/btn_yes");

        Assert.Equal(DatingRules.AnswerText(question, best), game["ConfirmBox/choice/Text"].Text);
        game.WaitFor<DateCushionLayer>();
        Assert.Equal((2, best), (game.Run.StageScore, game.Run.SelectedChoice));
        Assert.Equal(DatingRules.AnswerText(question, best), game["ChoiceBox/Text"].Text);
        Assert.True(game.Wait(0.1f).Shows("hearts/best"));

        // The heart floats up into its place over a second: the canvas counts downwards.
        var rising = game["hearts/best"].Position.Y;
        var settled = game.Wait(1.2f)["hearts/best"].Position.Y;
        Assert.InRange(rising - settled, 15, 25);
    }

    // A start leaves the select screen in the step that accepts it, and no button reacts during a change, so these
    // taps land while the screen is changing.
    [Fact]
    public void Taps_after_a_start_is_accepted_change_neither_the_partner_nor_the_part()
    {
        using var game = DatingGame.Start();
        game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>();
        var chosen = game.Run.SelectedStageData;

        game.TapNow("ButtonBox/btn_chat").TapNow("CharacterBox/chara_b").TapNow("ButtonBox/btn_date");
        game.PassCard();

        Assert.Same(chosen, game.Run.SelectedStageData);
        Assert.Equal((0, DateManager.DateType.Chat), (game.Run.CurrentStageNumber, game.Run.CurrentPlayMode));
    }

    private static int ChoiceOf(Data.DateSection question, int score) =>
        Enumerable.Range(1, 4).First(n => DatingRules.ScoreOf(question, n) == score);
}
