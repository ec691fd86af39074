/*
 * Checks how a tap on the picture becomes a verdict, how the play timer behaves beside it and how
 * pictures fade between sections. The tests start a RiddleGame at a section and tap at picture
 * coordinates or at buttons. They then let game time pass and look at which screen is up, so the
 * length of each wait is part of the check.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class HitTestTests
{
    /// <summary>
    /// Width 100 around 300 reaches from 250 to 350 and height 60 around 200 from 170 to 230, edges
    /// included. Width 5 has the whole half 2, so 302 still hits, while 302.25 misses although it
    /// lies within 2.5. A negative width leaves no point that hits.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 250, 170, "ClearLayer")]
    [InlineData(100, 60, 350, 230, "ClearLayer")]
    [InlineData(100, 60, 249, 200, "MissLayer")]
    [InlineData(100, 60, 300, 231, "MissLayer")]
    [InlineData(100, 60, 300, 600, "MissLayer")]
    [InlineData(5, 60, 302, 200, "ClearLayer")]
    [InlineData(5, 60, 302.25f, 200, "MissLayer")]
    [InlineData(-100, 60, 300, 200, "MissLayer")]
    public void The_area_is_centred_on_its_point_with_whole_halves_and_its_edges(
        int width, int height, float x, float y, string verdict)
    {
        var area = $""" "answer_x": 300, "answer_y": 200, "answer_w": {width}, "answer_h": {height} """;
        using var game = new RiddleGame { FirstSection = area }.StartAt().ReadQuestion();

        game.TapPicture(x, y).Wait(1.3f);

        Assert.Equal(verdict, game.Screen);
    }

    [Fact]
    public void The_first_tap_is_the_answer_and_stays_in_view_for_a_moment()
    {
        using var game = new RiddleGame().StartAt().ReadQuestion();

        // The right spot is tapped second and must not replace the first answer. After 0.4 seconds
        // the verdict has not yet covered the play screen.
        game.TapWrong().TapAnswer().Wait(0.4f);
        Assert.Equal(nameof(PlayLayer), game.Screen);
        game.Wait(3);

        Assert.Equal(nameof(MissLayer), game.Screen);
    }

    [Fact]
    public void With_the_answer_button_the_last_marker_counts()
    {
        using var game = RiddleGame.With(new() { AnswerPattern = AnswerPattern.TapAnserButton }).StartAt();
        // The answer button appears only after a point has been marked.
        Assert.False(game.ReadQuestion().Shows("AnswerButton"));

        game.TapWrong().Wait(2).TapAnswer().Tap("AnswerButton").WaitFor<ClearLayer>();

        // The next section must start without the marker and the button of the last one.
        Assert.False(game.LeaveAnswer().ReadQuestion().Shows("AnswerButton") || game.Shows("marker"));
    }

    [Fact]
    public void A_bound_answer_spot_beats_a_timer_that_is_about_to_run_out()
    {
        // The wait of 3 seconds outlasts the limit of 1, so a timer still running after the answer
        // would bring up the miss screen.
        using var game = new RiddleGame { TimeLimit = 1 }.StartAt().ReadQuestion();

        game.Get<PlayLayer>().OnClickAnswer();
        game.Wait(3);

        Assert.Equal((nameof(ClearLayer), 0), (game.Screen, game.Game.StageMissCount));
    }

    [Theory]
    [InlineData("btn_question")]
    [InlineData("btn_hint")]
    [InlineData("btn_setting")]
    public void The_timer_waits_for_a_dialog_and_runs_out_after_it(string button)
    {
        using var game = new RiddleGame { TimeLimit = 5 }.StartAt().ReadQuestion();

        // Ten seconds are twice the time limit, so a timer that ran on behind the dialog would
        // have ended play.
        game.Tap(button).Wait(10);
        Assert.Equal(nameof(PlayLayer), game.Screen);

        game.Tap("btn_close").WaitFor<MissLayer>(patience: 5);
        Assert.Equal("Time is up", game["stamp/Text"].Text);
    }

    [Theory]
    [InlineData(false, "lighthouse", "cats-witness")]
    [InlineData(true, "night-train", "cats-witness")]
    public void A_stage_without_a_picture_fades_from_section_to_section(bool compares, string shown, string before)
    {
        var setting = RiddleGame.With(new() { IsFadeStageImage = true, ComparisonMode = compares }) with
        {
            EditDocument = document =>
            {
                // Without a stage picture the sections supply their own. In comparison mode the
                // second stage picture is shown instead, while the one faded from is still that of
                // section 0.
                var stage = document["data"]![0]!;
                (stage["illust"], stage["illust2"]) = (null, "night-train.png");
                stage["section"]![0]!["illust"] = "cats-witness.png";
                stage["section"]![1]!["illust"] = "lighthouse.png";
            },
        };
        // Waits for the play screen only, because the fade must still be under way when the alpha
        // is read.
        using var game = setting.StartAt(section: 1).WaitFor<PlayLayer>();
        var picture = game["StageImage"].Image;

        Assert.Equal($"illust/stage/{shown}", picture.Picture!.Name);
        Assert.Equal($"illust/stage/{before}", game["BeforeStageImage"].Picture!.Name);
        Assert.True(picture.Alpha < 1);
        Assert.Equal(1, game.Wait(2.5f)["StageImage"].Image.Alpha);
    }
}
