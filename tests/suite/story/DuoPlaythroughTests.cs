/*
 * Plays the two-choice dating build by taps, from the title to the result, and compares the labels
 * shown with the state DateOriginalManager holds. The steps come from DuoGame: PartStart opens a
 * part, Reply stops at the verdict, Onward leaves it, and PartPlay chains them up to the result.
 * They wait for the screen that follows, so they must be called in that order. Samples and Rest
 * turn an animation into steps and measure its pause.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class DuoPlaythroughTests
{
    /// <summary>
    /// A first pass opens the next partner still closed, whichever partner was played: the chat of
    /// 1 opens 2, the date of 1 opens 3, the chat of 2 opens 4.
    /// </summary>
    [Fact]
    public void A_part_first_finished_below_60_pays_when_it_is_passed_and_opens_the_next_partner()
    {
        using var game = DuoGame.Start();
        Assert.Equal(("0/40", "-点"), (game["heart_text"].Text, game["ProfileBox/score_chat"].Text));
        Assert.True(game.Shows("CharacterBox/2/close"));

        // Five right answers out of ten show 50. That is kept as the score but misses the pass
        // mark of 60, so it brings neither a heart nor a partner.
        game.PartPlay(right: 5);
        Assert.Equal(("50", false), (game["bg/Point"].Text, game.Shows("DateOResultLayer/opened")));
        game.PartEnd();
        Assert.Equal(("0/40", "50点"), (game["heart_text"].Text, game["ProfileBox/score_chat"].Text));
        Assert.True(game.Shows("CharacterBox/2/close"));

        game.PartPlay(right: 10);
        Assert.Equal(("100", true), (game["bg/Point"].Text, game.Shows("DateOResultLayer/opened")));
        Assert.Equal(DuoLayouts.HeartAndNewcomer, game["DateOResultLayer/opened"].Text);
        game.PartEnd();
        Assert.Equal(("1/40", "100点"), (game["heart_text"].Text, game["ProfileBox/score_chat"].Text));
        Assert.False(game.Shows("CharacterBox/2/close"));
        Assert.True(game.Shows("CharacterBox/1/hearts/heart_r/won"));

        // A second pass brings nothing more; the date, open now, brings the next partner.
        game.PartPlay(right: 10).PartEnd();
        Assert.Equal("1/40", game["heart_text"].Text);
        game.PartPlay(right: 6, date: true);
        Assert.Equal("60", game["bg/Point"].Text);
        game.PartEnd();
        Assert.Equal(("2/40", false), (game["heart_text"].Text, game.Shows("CharacterBox/3/close")));

        // The partner opened is played in its turn.
        game.Choose(2).PartPlay(right: 6).PartEnd();
        Assert.Equal(("3/40", false), (game["heart_text"].Text, game.Shows("CharacterBox/4/close")));
    }

    [Fact]
    public void A_first_pass_with_every_partner_open_already_brings_a_heart_and_promises_nobody_new()
    {
        using var game = DuoGame.Start();
        // With everybody opened beforehand the pass has nobody left to open, so the panel appears
        // for the heart alone, with its other text.
        foreach (var stage in game.Get<RemoteDataManager>().GetData())
        {
            game.DuoRun.SetOpenedStage(stage.StageId);
        }

        game.PartPlay(right: 10);

        Assert.True(game.Shows("DateOResultLayer/opened"));
        Assert.Equal(DuoLayouts.HeartOnly, game["DateOResultLayer/opened"].Text);
    }

    [Fact]
    public void A_part_left_in_the_middle_starts_again_from_its_first_question_with_nothing_scored()
    {
        using var game = DuoGame.Start();
        game.PartStart().Reply(right: true).Onward().Reply(right: true).Onward();
        Assert.Equal(("3問目", 2), (game["stage_clear/text"].Text, game.DuoRun.StageScore));

        game.Tap("DateOPlayLayer/btn_back");

        // The box dims the toolbar too, and nothing but its own answers takes a tap while it asks.
        string[] toolbar = ["btn_back", "btn_profile", "btn_setting"];
        Assert.DoesNotContain(true, toolbar.Select(button => game.CanTap($"DateOPlayLayer/{button}")));
        game.Tap("BackBox/btn_no");
        Assert.Equal(("3問目", false), (game["stage_clear/text"].Text, game.Shows("BackBox")));
        game.Tap("DateOPlayLayer/btn_back").Tap("BackBox/btn_yes").WaitFor<DateOStageSelectLayer>();
        Assert.Equal((0, 0), (game.DuoRun.CurrentSection, game.Game.CurrentSection));

        game.PartStart();
        Assert.Equal(("1問目", 0), (game["stage_clear/text"].Text, game.DuoRun.StageScore));
        for (var question = 0; question < game.DuoRun.QuestionCount; question++)
        {
            game.Reply(right: question < 6).Onward();
        }

        // Six right answers give 60; if the two from the abandoned try still counted, this would
        // be 80.
        Assert.Equal("60", game["bg/Point"].Text);
        Assert.Equal(1, game.DuoRun.GetHeart());
    }

    [Fact]
    public void The_answer_in_the_box_is_the_one_scored_once_however_the_box_is_tapped_after_it_is_confirmed()
    {
        using var game = DuoGame.Start().PartStart();
        var question = game.DuoQuestion;
        // A choice scores 1 or 0, so when the first does not score, the second is right. The wrong
        // one is then 3 - right: 3 - 1 = 2 and 3 - 2 = 1.
        var right = DatingRules.ScoreOf(question, 1) == 1 ? 1 : 2;

        // The wrong choice is picked and declined first, so the box must take up the new one. A no
        // and another yes then follow the first yes directly: a late cancel would lose the answer,
        // and a second count would make the score 2.
        game.Tap($"ChoiceBox/choice{3 - right}").Tap("ConfirmBox/btn_no").Tap($"ChoiceBox/choice{right}")
            .TapNow("ConfirmBox/btn_yes").TapNow("ConfirmBox/btn_no").TapNow("ConfirmBox/btn_yes");

        Assert.Equal(DatingRules.AnswerText(question, right), game["ConfirmBox/choice/Text"].Text);
        game.WaitFor<DateOCushionLayer>();
        Assert.Equal((1, right), (game.DuoRun.StageScore, game.DuoRun.SelectedChoice));
        Assert.Equal((true, true), (game.Shows("bg_right"), game.Shows("hearts/chat")));
        Assert.Contains(Sounds.StageClear, game.Sounds);
    }

    // As in the four-choice select, the start changes the screen at once, and the change takes no taps.
    [Fact]
    public void Taps_after_a_start_is_accepted_change_neither_the_partner_nor_the_part()
    {
        using var game = DuoGame.Start();
        // Read before the taps, because Assert.Same compares references: the tap on partner 2 must
        // leave this very object selected.
        var chosen = game.DuoRun.SelectedStageData;

        game.TapNow("ButtonBox/btn_chat").TapNow("CharacterBox/2").TapNow("ButtonBox/btn_date");
        game.WaitFor<DateOTitleCover>();

        Assert.Same(chosen, game.DuoRun.SelectedStageData);
        Assert.Equal(DateOriginalManager.DateType.Chat, game.DuoRun.CurrentPlayMode);
    }

    [Fact]
    public void The_answers_and_the_box_that_asks_shrink_and_grow_in_turn_and_the_box_goes_once_confirmed()
    {
        using var game = DuoGame.Start(Builds.DatingDuo with { Managers = () => [new DateOriginalManager()] });
        game.PartStart().Tap("ChoiceBox/choice1");
        // Straight after the tap the swap is still under way, so both boxes show; 0.3 s later it
        // has ended at full scale.
        Assert.Equal((true, true), (game.Shows("ChoiceBox"), game.Shows("ConfirmBox")));

        game.Wait(0.3f);
        Assert.Equal((false, true, 1f), (game.Shows("ChoiceBox"), game.Shows("ConfirmBox"), game["ConfirmBox"].Scale.X));

        game.Tap("ConfirmBox/btn_no").Wait(0.3f);
        Assert.Equal((true, false, 1f), (game.Shows("ChoiceBox"), game.Shows("ConfirmBox"), game["ChoiceBox"].Scale.X));

        game.Tap("ChoiceBox/choice2").Wait(0.3f).Tap("ConfirmBox/btn_yes").Wait(0.3f);
        Assert.Equal((nameof(DateOPlayLayer), false), (game.Screen, game.Shows("ConfirmBox")));
        game.WaitFor<DateOCushionLayer>();
    }

    [Fact]
    public void The_result_shares_the_games_own_text_as_it_stands()
    {
        // String formatting would replace these placeholders, so finding them unchanged in the
        // clipboard shows that the text was passed on as it stands.
        var build = Builds.DatingDuo with { Settings = Builds.DatingDuo.Settings with { SHARE_TEXT = "Meet {0} at {1}" } };
        using var game = DuoGame.Start(build).PartPlay(right: 3);

        game.Tap("DateOResultLayer/btn_share").Tap("btn_copy");

        Assert.StartsWith("Meet {0} at {1}", game.Desktop.Clipboard);
    }

    [Fact]
    public void The_partner_bobs_and_the_bubble_swells_with_a_rest_after_each()
    {
        using var game = DuoGame.Start().PartStart();
        var partner = game["chara/chara_image"];
        // Samples counts any other height as movement, so this one must be read while the partner
        // stands still.
        var stand = partner.Position.Y;

        // One bob takes 0.31 s and the next starts 0.51 s after it: about a fifth of a second at rest between them.
        var bobbing = Samples(game, 1.02f, () => partner.Position.Y != stand);
        // The 1.02 s sampled are two periods of 0.51 s, which hold a whole rest between two bobs
        // wherever they begin.
        Assert.InRange(Rest(bobbing), 10, 14);

        game.Reply(right: true);
        var bubble = game["DateOCushionLayer/bubble"];
        var swelling = Samples(game, 1.42f, () => bubble.Scale.X > 1);
        Assert.InRange(Rest(swelling), 15, 20);
    }

    /// <summary>Whether something moves, at each step over a time.</summary>
    private static List<bool> Samples(Player game, float seconds, Func<bool> moving)
    {
        // Each state is read before the step, so the first sample is the state at the call. A
        // fraction of a step rounds up: 85.2 would give 86 samples.
        var samples = new List<bool>();
        for (var step = 0; step < seconds * Scene.StepsPerSecond; step++)
        {
            samples.Add(moving());
            game.Step();
        }

        return samples;
    }

    /// <summary>The longest run of steps at rest, between two moves.</summary>
    private static int Rest(List<bool> moving)
    {
        // A rest counts when a move closes it and another came before it, so rests cut off at
        // either end of the samples are left out. The tuple's right side is worked out from the
        // old values before they are replaced. Two steps at rest, a move, three at rest, a move
        // and one at rest give 3; fewer than two moves give 0.
        var (longest, run, moved) = (0, 0, false);
        foreach (var step in moving)
        {
            (run, longest, moved) = step ? (0, moved ? Math.Max(longest, run) : longest, true) : (run + 1, longest, moved);
        }

        return longest;
    }
}
