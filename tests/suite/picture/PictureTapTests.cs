/*
 * Checks how a press on the picture becomes an answer: by its length, by where it ends, and by how
 * the picture is zoomed or mirrored at that moment. Most tests start a game from the rig, make one
 * gesture and read the verdict from the screen that is up 1.3 seconds later, where Play means that
 * no answer was taken. The later tests cover the title effect, the cards before a question and the
 * drawn answer area. Positions are given either on the picture, where the first answer area spans
 * 158 to 262 across, or on the canvas, as AnswerEdge is.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

public sealed class PictureTapTests
{
    private const string Clear = nameof(EtokiClearLayer);
    private const string Miss = nameof(EtokiMissLayer);

    /// <summary>
    /// The first answer area, 158 to 262 across and 180 to 544 down, has its right edge here on the canvas.
    /// </summary>
    private static readonly Vector2 AnswerEdge = new(262 - 345, 47 + 100);

    [Fact]
    public void A_long_press_is_no_answer_and_the_next_tap_is()
    {
        using var game = PictureRig.Brisk.Launch().Begin();

        // The point lies outside the answer area, so an accepted tap would show as a miss. The
        // limit for a press lies between 0.9 seconds, which still answers below, and 1.05, which
        // doesn't.
        game.TapPicture(16, 16, hold: 1.05f).Wait(2);
        Assert.Equal(PictureRig.Play, game.Screen);
        Assert.DoesNotContain("play_tap", game.Sounds);

        // A quick click is pressed and released within one step.
        game.Scene.Input.Press(AnswerEdge - Vector2.UnitX);
        game.Scene.Input.Release(AnswerEdge - Vector2.UnitX);
        game.WaitFor<EtokiClearLayer>().Tap("btn_next").Tap("btn_next");
        game.TapPicture(16, 16, hold: 0.9f).WaitFor<EtokiMissLayer>();
    }

    /// <summary>The wheel turns 20 to the left of the area's edge, which a zoom of 2 moves 20 to the right.</summary>
    [Theory]
    [InlineData(0, 16, Clear)]
    [InlineData(0, 24, Miss)]
    [InlineData(3.15f, 8, Clear)]
    [InlineData(3.15f, 18, Miss)]
    [InlineData(4, 8, Miss)]
    public void The_point_under_the_pointer_counts_while_zoomed_or_springing_back(
        float wait, float beyond, string verdict)
    {
        using var game = PictureRig.Brisk.Launch().Begin();

        // At zoom z the edge appears 20 * (z - 1) to the right. At zoom 2 that is 20, so 16 beyond
        // hits and 24 misses. After 3.15 seconds 8 hits and 18 misses, which puts the zoom between
        // 1.4 and 1.9, on its way back. After 4 seconds even 8 misses.
        game.Wheel(AnswerEdge - new Vector2(20, 0), notches: 5).Wait(wait).TapAt(AnswerEdge + new Vector2(beyond, 0));

        Assert.Equal(verdict, game.Wait(1.3f).Screen);
    }

    /// <summary>The answer area spans 158 to 262 across; a slip of a hand answers where it ends, a drag nowhere.</summary>
    [Theory]
    [InlineData(265, 362, 260, 362, Clear)]
    [InlineData(258, 362, 263, 362, Miss)]
    [InlineData(210, 12, 210, 362, PictureRig.Play)]
    [InlineData(210, 362, 210, 712, PictureRig.Play)]
    [InlineData(500, 362, 150, 362, PictureRig.Play)]
    public void A_press_that_slips_answers_where_it_ends_and_a_drag_gives_no_answer(
        float fromX, float fromY, float toX, float toY, string verdict)
    {
        using var game = PictureRig.Brisk.Launch().Begin();

        // A slip of 5 counts at its end: 265 to 260 enters the area, 258 to 263 leaves it. The
        // drags cover 350 and give nothing, whether they end in the area, start in it or cross it.
        game.DragPicture(new Vector2(fromX, fromY), new Vector2(toX, toY)).Wait(1.3f);

        Assert.Equal(verdict, game.Screen);
        // The tap sound goes with an accepted answer, right or wrong, and stays silent for a drag.
        Assert.Equal(verdict == PictureRig.Play, !game.Sounds.Contains("play_tap"));
    }

    /// <summary>
    /// The wheel zooms in 20 to the left of the area's edge, so that a point 16 beyond the edge shows the answer
    /// only while the picture is enlarged. The pointer then roams the picture for six seconds, and keeps still.
    /// </summary>
    [Theory]
    [InlineData(0, Clear)]
    [InlineData(2.8f, Clear)]
    [InlineData(4, Miss)]
    public void The_zoom_holds_while_the_pointer_moves_over_the_picture_and_a_tap_sees_it_as_shown(
        float stillness, string verdict)
    {
        using var game = PictureRig.Brisk.Launch().Begin();
        var zoomed = AnswerEdge - new Vector2(20, 0);

        // Six seconds is longer than the 4 after which an untouched zoom is gone, so the hit at
        // stillness 0 shows that movement holds it. The wait for springing back then counts from
        // the last movement: 2.8 seconds still hit.
        game.Wheel(zoomed, notches: 5).Wander(zoomed, zoomed + new Vector2(-150, 200), seconds: 6);
        game.Wait(stillness).TapAt(AnswerEdge + new Vector2(16, 0));

        Assert.Equal(verdict, game.Wait(1.3f).Screen);
    }

    /// <summary>
    /// The x of 210 is the middle of the area, so y alone decides. Measured from the top, 200 lies
    /// within 180 to 544 and 600 doesn't; with the mirror the two change places.
    /// </summary>
    [Theory]
    [InlineData(false, 200, Clear)]
    [InlineData(false, 600, Miss)]
    [InlineData(true, 200, Miss)]
    [InlineData(true, 600, Clear)]
    public void The_mirror_measures_from_the_bottom(bool isMirrored, float y, string verdict)
    {
        using var game = PictureRig.Playing(() => new() { ShowsQuestion = false, TouchPositionMirror = isMirrored })
            .Launch().Begin();

        Assert.Equal(verdict, game.TapPicture(210, y).Wait(1.3f).Screen);
    }

    [Fact]
    public void With_an_answer_button_the_last_tap_counts_and_with_the_answer_beneath_even_a_long_one()
    {
        var options = new RiddleOptions { AnswerPattern = AnswerPattern.TapAnserButton };
        using var game =
            PictureRig.Playing(() => new() { ShowsQuestion = false, UseAnswerIllust = true, Options = options })
            .Launch().Begin();

        // The second press is inside the area and replaces the wrong one. It is held for 2
        // seconds, too long for an answer in the plain mode, yet it counts here. Neither press
        // gives a verdict until the button is tapped.
        game.TapWrong().TapPicture(210, 362, hold: 2).Wait(2);

        Assert.Equal(PictureRig.Play, game.Screen);
        game.Tap("AnswerButton").WaitFor<EtokiClearLayer>();
    }

    /// <summary>
    /// The effect enlarges the picture to 2 behind the first question. The scale has to be 1 once
    /// that dialog closes, and also when a retry or the next section opens a question, or the
    /// answer would be sought on an enlarged picture.
    /// </summary>
    [Fact]
    public void After_the_title_effect_every_question_finds_the_picture_at_its_own_size()
    {
        using var game = PictureRig.Playing(() => new() { Titles = new() { IsEffect = true } }).Launch().Begin();
        Assert.Equal(2, game["StageImage"].Scale.X);

        Assert.Equal(1, game.Tap("QuestionDialog/btn_close")["StageImage"].Scale.X);
        Assert.Equal(1, game.MissToRetry().Tap("btn_retry").WaitFor<QuestionDialog>()["StageImage"].Scale.X);
        game.Tap("btn_close").SolveToAnswer().Tap("btn_next").WaitFor<QuestionDialog>();
        Assert.Equal(1, game["StageImage"].Scale.X);
    }

    [Fact]
    public void A_showing_has_one_intro_and_one_question_start()
    {
        var options = PictureGame.Titled with
        {
            FrontispieceNum = [1],
            FrontispieceCard = () => new FrontispieceLayer("illust/frontispiece/town").In(CardLayouts.Frontispiece()),
        };
        // Launched without Begin, so that IsNext can be set before the start button leads into
        // play.
        using var game = PictureRig.Playing(() => new() { Titles = options }).Launch();

        // The last case's score screen leaves this set.
        game.Game.IsNext = true;
        game.Tap("btn_start").WaitUntil(() => game.Screen == PictureRig.Play);
        Assert.Equal([nameof(FrontispieceLayer)], game["OverUI"].Children.Select(card => card.Name));

        // The long wait gives a second question start time to appear, which would raise the logged
        // count to 2.
        game.WaitFor<EtokiPlayTitleLayer>().Wait(10);
        Assert.Equal(1, game.TimesLogged("dialog: QuestionDialog"));
    }

    [Fact]
    public void A_title_card_may_lead_to_the_question_through_the_start_notice()
    {
        var options = PictureGame.Titled with
        {
            TitleCard = () => new EtokiPlayTitleLayer { IsStartImage = true }.In(CardLayouts.Title()),
        };
        using var game = PictureRig.Playing(() => new() { Titles = options }).Launch().Begin();

        // The notice has to come up before the question can be closed, and the question still
        // plays to a clear afterwards.
        game.WaitFor<StartDialog>().Tap("QuestionDialog/btn_close").Solve().WaitFor<EtokiClearLayer>();
    }

    [Fact]
    public void The_debug_switch_draws_the_answer_area_and_a_single_section_has_no_dot()
    {
        var setup =
            new Setup { EditDocument = document => document["data"]![0]!["section"]!.AsArray().RemoveRange(1, 2) };
        using var game = PictureRig.Brisk.Launch(setup, () => new() { UseDebugMode = true }).Begin();
        game.Scene.CapturePng(scale: 0.1f);

        Assert.Empty(game["dots"].Children);
        // The size is that of the first answer area: 262 - 158 = 104 across and 544 - 180 = 364
        // down. The tap on its centre then shows that the drawn area lies where answers are taken.
        Assert.Equal(new Vector2(104, 364), game["AnswerLayer"].Size);
        game.TapAt(game["AnswerLayer"].Centre).WaitFor<EtokiClearLayer>();
    }
}
