/*
 * Plays the three cases of the chat build in one long run, from first launch until the list shows
 * them all solved. Every step starts from the screen and saved progress that the step before it
 * left, so a change early on can make a later wait fail. Along the way it takes wrong, right and
 * paid answers, and compares the talk and the resume point at the turns. The helpers open a hint
 * and close it again, leaving the question or riddle ready to be answered.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class LinePlaythroughTests
{
    [Fact]
    public void Every_case_is_played_from_the_first_launch_down_each_branch_and_on_to_the_list()
    {
        using var game = Player.Start(Builds.Chat);
        game.Tap("btn_start").WaitFor<LinePlayLayer>();
        Shot(game, "1-start");

        // The rose in the rain: a free choice, a question answered wrongly twice, then paid for, and a riddle.
        game.ReadOnTo("popup_choice").Tap("choice_2").ReadOnTo("popup_choice");
        // The first choice is free: the tap takes it with no popup_confirm, which Answer would
        // wait to tap. Two bubbles of talk are not enough here; the reply to choice 2 stands
        // fourth.
        Assert.Equal("Oh, the poor rose.", game.Talk()[3]);
        Shot(game, "2-question");
        OpenTextHint(game, "Never mind the rose");
        // Leaves out the last bubble, the question itself, because a wrong answer takes the
        // question back along with its reply and branch.
        var beforeTheQuestion = game.Talk()[..^1];

        game.Tap("choice_1");
        Shot(game, "2-confirm");
        // Saying no returns to the open choices without answering, so the same choice can be
        // picked again below.
        game.Tap("popup_confirm/btn_no");
        Assert.True(game.Shows("popup_choice"));
        game.Answer(1);

        // The reply comes into view whole as the choices give way.
        var (reply, view) = (game.Get<ChatColumn>().Bubbles[^1], game["ScrollView/Viewport"]);
        // Compares the lowest Y of the reply with that of the viewport, both in canvas units. The
        // upper limit is left open, so only a reply cut off on that side fails.
        Assert.InRange(reply.ToCanvas(reply.Bounds.Min).Y, view.ToCanvas(view.Bounds.Min).Y, float.MaxValue);
        game.ReadOnTo(nameof(LineMissLayer));
        Assert.Equal(beforeTheQuestion, game.Talk());
        game.Tap("btn_next").WaitFor<LineRetryLayer>().Tap("btn_retry").WaitFor<LinePlayLayer>();

        // The second wrong answer goes on to the video instead of a retry, so the case continues
        // as if the right choice had been made.
        game.ReadOnTo("popup_choice").Answer(3).ReadOnTo(nameof(LineMissLayer)).Tap("btn_next");
        game.WaitFor<LineRetryLayer>().Tap("btn_answer").AcceptVideo().WaitFor<LineClearLayer>();
        game.Tap("btn_next").WaitFor<LineNextLayer>();
        Assert.StartsWith("Deep boot prints", game["explane"].Text);
        Assert.Equal("Case 01", game["title"].Text);
        game.Tap("btn_next").WaitFor<LinePlayLayer>().Wait(1);
        // After a paid answer the reply follows the earlier talk directly; the question does not
        // come back.
        Assert.Equal([.. beforeTheQuestion, "They wore boots."], game.Talk());

        game.ReadOnTo("popup_etoki").ReadRiddle();
        Shot(game, "3-riddle");
        OpenReviewedPictureHint(game);
        game.TapWrong().Wait(1.5f);
        Assert.False(game.Shows("popup_etoki"));
        // Closing the missed riddle only returns to the chat. Its miss branch still has to be read
        // before LineMissLayer comes.
        game.ReadOnTo(nameof(LineMissLayer)).Tap("btn_next").WaitFor<LineRetryLayer>().Tap("btn_retry");
        game.WaitFor<LinePlayLayer>().ReadOnTo("popup_etoki").ReadRiddle().TapAnswer().WaitFor<LineClearLayer>();
        game.Tap("btn_next").WaitFor<LineNextLayer>();
        Assert.Equal((0, 13), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
        Shot(game, "4-answer");
        game.Tap("btn_next").WaitFor<LinePlayLayer>().ReadOnTo(nameof(LineNextLayer));
        // By the time the closing answer screen shows, the game already stands at the start of the
        // second case, and the first is marked as clear.
        Assert.Equal((1, 0, StageStatus.Clear), (game.Game.SelectStageNumber, game.Game.CurrentSection,
            game.Game.GetLevelSaveData(0).status));

        // The party cake: a video, a profile and a photo, a question with two right answers, and a questionnaire.
        game.Tap("btn_next").WaitFor<LinePlayLayer>().ReadOnTo("bubble/illust/play");
        Assert.Equal(["Chef Basil added you to \"Party Kitchen\""], game.Talk().Take(1));
        game.TapAt(game["play"].Centre).WaitUntil(() => game.Shows("popup_movie"), "the video").Wait(1);
        Shot(game, "5-video");
        game.Tap("popup_movie/btn_close").Tap("bubble/Text/icon").Wait(1);
        Assert.Equal("Chef Basil", game["popup_profile/picture/name"].Text);
        Shot(game, "6-profile");
        game.Tap("popup_profile/btn_close").ReadOnTo("zoom").TapAt(game["zoom"].Centre).Tap("popup_illust/btn_close");
        game.ReadOnTo("popup_choice");
        OpenTextHint(game, "Every knife");
        // Choice 2 is wrong and choice 3 is right, so after the retry the case goes on without a
        // video.
        game.Answer(2).ReadOnTo(nameof(LineMissLayer)).Tap("btn_next").WaitFor<LineRetryLayer>().Tap("btn_retry");
        game.WaitFor<LinePlayLayer>().ReadOnTo("popup_choice").Answer(3).WaitFor<LineClearLayer>();
        game.Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_next").WaitFor<LinePlayLayer>();
        game.ReadOnTo("popup_etoki").ReadRiddle().Tap("popup_etoki/btn_hint").Tap("cover/hint").WaitFor<QandADialog>();
        Shot(game, "8-questionnaire");
        // The questionnaire takes three answers, yes, no and yes, with btn_next between them, and
        // then gives way to the picture hint.
        game.Tap("btn_yes").Tap("btn_next").Tap("btn_no").Tap("btn_next").Tap("btn_yes").Tap("QandADialog/btn_close");
        game.Tap("HintPicture/btn_close").TapAnswer().WaitFor<LineClearLayer>();
        game.Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_next").WaitFor<LinePlayLayer>();
        game.ReadOnTo(nameof(LineNextLayer)).Tap("btn_next").WaitFor<LinePlayLayer>();

        // The dark lighthouse: a wrong answer left for the list, which starts the chat again, and an exit at the end.
        game.ReadOnTo("popup_choice").Answer(1).ReadOnTo(nameof(LineMissLayer)).Tap("btn_next");
        game.WaitFor<LineRetryLayer>().Tap("btn_list").WaitFor<LineStageSelectLayer>();
        Shot(game, "7-list");
        // List entries count from 0, so this is the third case. Opened from the list it begins
        // again, hence the single bubble, where a retry would have kept the earlier talk.
        game.Tap("2/Button").WaitFor<LinePlayLayer>().Wait(1);
        Assert.Single(game.Talk());
        game.ReadOnTo("popup_choice").TapAt(game["play"].Centre).Wait(2);
        Shot(game, "9-lamp-video");
        // The video was opened while the choices were up, and they must still take an answer once
        // it closes.
        game.Tap("popup_movie/btn_close").Wait(1).Answer(2).WaitFor<LineClearLayer>().Tap("btn_next").WaitFor<LineNextLayer>();
        Assert.Equal(1, game.Preferences.GetInt("CPE_CLEAR_13"));
        game.Tap("btn_next").WaitFor<LinePlayLayer>().ReadOnTo("popup_etoki").ReadRiddle().TapAnswer();
        game.WaitFor<LineClearLayer>().Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_next").WaitFor<LinePlayLayer>();
        game.ReadOnTo(nameof(LineClearLayer)).Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_next");
        game.WaitFor<LineStageSelectLayer>().Wait(1);
        Assert.Equal("3 of 3 chats solved", game["clear_text"].Text);
        // With every chat solved, the resume point returns to the first row of the first case.
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    /// <summary>
    /// Needs the choices open. The text is compared by its beginning only, so callers pass just the
    /// first words of the hint.
    /// </summary>
    private static void OpenTextHint(Player game, string hint)
    {
        game.Tap("btn_hint").WaitFor<LineHintDialog>().Tap("cover/hint");
        Assert.StartsWith(hint, game["LineHintDialog/explane"].Text);
        game.Tap("explane_ok").Wait(1);
    }

    /// <summary>
    /// Needs the riddle open. This hint comes only after the review dialog's button is tapped,
    /// whereas the second case's riddle asks a questionnaire at the same point.
    /// </summary>
    private static void OpenReviewedPictureHint(Player game)
    {
        game.Tap("popup_etoki/btn_hint").WaitFor<LineHintDialog>().Tap("cover/hint").WaitFor<ReviewDialog>();
        game.Tap("ReviewDialog/btn_review");
        game.WaitUntil(() => game.Shows("hintimage"), "the picture hint");
        Shot(game, "3-hint");
        game.Tap("HintPicture/btn_close").Wait(1);
    }

    /// <summary>
    /// Does nothing unless RIDDLEBOX_SHOTS names a folder, so a plain run writes no files.
    /// </summary>
    private static void Shot(Player game, string name)
    {
        if (Environment.GetEnvironmentVariable("RIDDLEBOX_SHOTS") is { } folder)
        {
            game.SavePng(Path.Combine(folder, $"chat-{name}.png"));
        }
    }
}
