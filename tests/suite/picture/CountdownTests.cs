/*
 * Checks the countdown of the picture riddles: its delayed start, its text and coloured bar, and
 * how it competes with dialogs, verdicts, retries and leaving the screen. Most tests use the local
 * Start, which launches the brisk variant with a chosen time and returns as the play screen
 * appears, so that their waits are measured from that moment. The tests on covers, the answer
 * picture and word riddles run the timed build instead, with its own settings.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class CountdownTests
{
    /// <summary>
    /// These are whole log lines, because TimesLogged counts a line when it equals the text, not
    /// when it contains it.
    /// </summary>
    private const string Cleared = "screen: EtokiClearLayer";
    private const string Missed = "screen: EtokiMissLayer";

    [Theory]
    [InlineData(CountdownFormat.Seconds, "30", "14", "8")]
    [InlineData(CountdownFormat.Minutes, "00:30", "00:14", "00:08")]
    public void The_count_starts_after_a_second_and_the_bar_loses_green_and_then_yellow(
        CountdownFormat format, string full, string withoutGreen, string withoutYellow)
    {
        using var game = Start(seconds: 30, format);
        Assert.Equal(full, game.Wait(0.9f)["Count"].Text);
        // 0.9 and 0.2 make 1.1 seconds, so the text has to change as soon as the count begins, not
        // a full second later.
        Assert.NotEqual(full, game.Wait(0.2f)["Count"].Text);

        game.WaitUntil(() => !game.Shows("Green"));
        Assert.Equal((withoutGreen, true), (game["Count"].Text, game.Shows("Yellow")));
        Assert.Equal(withoutYellow, game.WaitUntil(() => !game.Shows("Yellow"))["Count"].Text);
    }

    [Theory]
    [InlineData("btn_hint")]
    [InlineData("btn_question")]
    [InlineData("btn_setting")]
    public void Time_runs_out_under_a_dialog_and_closes_it(string button)
    {
        using var game = Start(seconds: 5).Tap(button);
        Assert.Single(game.Dialogs);

        game.WaitFor<EtokiMissLayer>(patience: 5);

        Assert.Empty(game.Dialogs);
        // Solving on the retry shows that the dialog closed by the clock left play usable.
        game.Tap("btn_next").Tap("btn_retry").Solve().WaitFor<EtokiClearLayer>();
    }

    [Fact]
    public void A_miss_by_the_clock_says_that_time_is_up_and_a_wrong_answer_on_the_retry_does_not()
    {
        using var game = Start(seconds: 5).WaitFor<EtokiMissLayer>(patience: 7);
        var said = (game["stamp/Text"].Text, game["remark"].Text);
        Assert.Equal(("Time is up", "The clock was quicker this time."), said);

        // The retry is missed by a wrong tap, so the texts must follow the cause of this miss and
        // not keep those of the first.
        game.Tap("btn_next").Tap("btn_retry").TapWrong().WaitFor<EtokiMissLayer>();
        Assert.Equal(("Not quite", "That is not what we are after."), (game["stamp/Text"].Text, game["remark"].Text));
    }

    [Fact]
    public void A_right_answer_in_the_last_second_is_a_clear_and_the_next_count_waits_for_its_start()
    {
        using var game = Start(seconds: 5);

        // A reading of 0 still leaves part of a second to answer in. The wait of 5 outlasts that
        // rest, so a clock that kept running would have logged a miss by then.
        game.WaitUntil(() => game["Count"].Text == "0").Solve().Wait(5);
        Assert.Equal((1, 0), (game.TimesLogged(Cleared), game.TimesLogged(Missed)));

        // 0.9 is just short of the one-second delay, so the new count must still read its full 5.
        game.Tap("btn_next").Tap("btn_next").WaitUntil(() => game.Screen == PictureRig.Play).Wait(0.9f);
        Assert.Equal("5", game["Count"].Text);
    }

    [Fact]
    public void The_count_stands_still_from_the_verdict_on()
    {
        using var game = Start(seconds: 30).Wait(2).TapAnswer();
        var left = game["Count"].Text;

        // 1.1 seconds is longer than one step of the display, so a count still running would show
        // another number.
        Assert.Equal(left, game.Wait(1.1f)["Count"].Text);
    }

    [Fact]
    public void A_count_that_was_left_running_neither_ends_on_the_list_nor_goes_on_at_the_next_show()
    {
        // About two of the five seconds are used up before leaving, and 6 more on the list would
        // exhaust the rest if the count went on there.
        using var game = Start(seconds: 5).Wait(3).Tap("btn_back").Wait(6);

        game.Tap("0/Button").WaitUntil(() => game.Screen == PictureRig.Play).Wait(0.9f);

        Assert.Equal(("5", 0), (game["Count"].Text, game.TimesLogged(Missed)));
    }

    [Fact]
    public void The_cover_holds_play_back_and_a_retry_has_a_cover_of_its_own()
    {
        using var game = Player.Start(Builds.PictureTimed).Loaded().Tap("btn_start");
        game.WaitUntil(game.Shows<EtokiCoverCase>);
        Assert.Equal("Get ready!", game["EtokiCoverCase"].Text);

        // The cover keeps play closed for 3.2 seconds and has let go by 3.5, the sum of both
        // waits.
        Assert.False(game.Wait(3.2f).Game.isPlaying);
        Assert.True(game.Wait(0.3f).Game.isPlaying);
        Assert.Empty(game.Dialogs);

        game.MissToRetry().Tap("btn_retry").WaitFor<EtokiCoverCase>();
        Assert.Equal("Once more!", game["EtokiCoverCase"].Text);
    }

    [Fact]
    public void The_answer_shows_through_exactly_under_the_scene_and_is_covered_again_for_the_next_question()
    {
        using var game = Player.Start(Builds.PictureTimed).Begin().Wait(61).Wheel(new Vector2(-100, 150), 3);
        game.Scene.CapturePng(scale: 0.1f);
        var (scene, answer) = (game["StageImage"], game["AnswerImage"]);

        Assert.Equal((0, "illust/answer/rainy-alibi-1-whole"), (scene.Image.Alpha, answer.Picture!.Name));
        // Without a real zoom the corner check below would prove little, as unscaled pictures
        // could match by their layout alone.
        Assert.True(scene.Scale.X > 1.5f);
        Assert.InRange(Vector2.Distance(CornerOf(scene), CornerOf(answer)), 0, 0.01f);

        game.SolveToAnswer().Tap("btn_next").WaitFor<EtokiPlayLayer>();
        Assert.Equal(1, scene.Image.Alpha);
    }

    [Fact]
    public void A_word_can_be_changed_or_be_wrong_and_time_runs_out_under_its_dialog()
    {
        using var game = Player.Start(Builds.PictureTimed, new Setup().ResumingAt(1, 0)).Begin();

        // The button in the summary takes back the last letter, so CANDLY becomes CANDL; adding S
        // then gives the wrong word that btn_ok submits.
        game.Spell("CANDLY").Tap("summary/btn_close");
        Assert.Equal("CANDL", game.Get<EtokiPlayLayer>().GetMojiAnswerString());
        game.Spell("S").Tap("btn_ok").WaitFor<EtokiMissLayer>(patience: 0.5f);

        // The right word is spelled but not confirmed with btn_ok, so it does not count and the
        // clock still ends the try.
        game.Tap("btn_next").Tap("btn_retry").Spell("CANDLE").WaitFor<EtokiAndMojiSelectionDialog>();
        game.WaitFor<EtokiMissLayer>(patience: 90);
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// Maps the picture's far corner to canvas coordinates, where pictures in different nodes can
    /// be compared for both size and place.
    /// </summary>
    private static Vector2 CornerOf(Node picture) => picture.ToCanvas(picture.Image.PictureBounds.Max);

    /// <summary>Returns at the step in which the play screen is shown.</summary>
    private static Player Start(int seconds, CountdownFormat format = CountdownFormat.Seconds)
    {
        var game = PictureRig.Brisk.Launch(switches: () => new() { timer = format, time = seconds }).Tap("btn_start");
        return game.WaitUntil(() => game.Screen == PictureRig.Play);
    }
}
