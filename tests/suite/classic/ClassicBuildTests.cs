using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ClassicBuildTests
{
    [Fact]
    public void The_game_is_played_from_its_first_launch_through_its_last_case()
    {
        using var game = Player.Start(Builds.Classic);

        // The letter, the comic, the cards and the start notice lead to the first question.
        game.Tap("btn_start").Tap("OpeningLayer").Tap("OpeningLayer").WaitFor<Comic>().Tap("btn_next").Tap("btn_next");
        game.WaitFor<FrontispieceLayer>().WaitFor<PlayTitleLayer>().WaitFor<StartDialog>().ReadQuestion();

        // A text hint, a miss and another try.
        game.BuyHint();
        Assert.Equal(game.Game.Section.Hint, game["explane"].Text);
        game.Tap("explane_ok").MissToRetryScreen().Tap("btn_retry").SolveSection();

        // A picture hint, a miss and the answer for a video.
        game.ReadQuestion().BuyHint().WaitFor<HintPicture>();
        game.MissToRetryScreen().Tap("btn_answer").AcceptVideo().LeaveAnswer();

        // The game is closed in the middle of the case, and goes on at its last question with the last badge.
        game.Restart().WaitUntil(() => game.WaitForNetwork().Shows("AdCanvas"), "the house ad");
        game.CloseAds().Tap("btn_start").ReadQuestion();
        Assert.Equal((0, 2), game.Selection);
        game.BuyHint().Tap("explane_ok").Solve().LeaveAnswer().Tap("ScoreLayer/btn_next");

        // Without a badge, a hint costs a questionnaire.
        game.ReadQuestion().BuyHint().WaitFor<QandADialog>();
        game.Tap("btn_yes").Tap("btn_next").Tap("btn_no").Tap("btn_next").Tap("btn_yes").Tap("QandADialog/btn_close");
        game.Tap("explane_ok").Solve().LeaveAnswer();
        Assert.Equal(3, game.Game.GetBadgeCount());

        // The case is left and started again from the list.
        game.ReadQuestion().Tap("Header/btn_back").Tap("1/Button").Tap("btn_redo").WaitFor<Comic>();
        for (var stage = 1; stage < 6; stage++)
        {
            Assert.Equal((stage, 0), game.Selection);
            game.SolveSection().SolveSection().SolveSection().WaitFor<ScoreLayer>().Wait(1);
            Assert.Equal(5, game.Get<ScoreLayer>().Node["stars"].Get<Stars>().Lit);
            game.Tap("btn_next");
        }

        game.WaitFor<StageSelectLayer>();
        Assert.Equal("18/18", game["counter/stage_text"].Text);
        Assert.Equal("Inspector", game.Get<EtokiManager>().NowClass);
        Assert.Contains("dialog: ClassDialog", game.Log.Lines);
    }

    [Fact]
    public void The_timed_game_is_played_from_its_first_launch_through_its_last_stage()
    {
        using var game = Player.Start(Builds.ClassicTimed);
        game.WaitFor<OpeningLayer>().Tap("btn_list").Tap("0/Button").WaitFor<TitleEffect>();

        // A hint for the one badge, a miss, and time running out.
        game.ReadQuestion().BuyHint().Tap("explane_ok").MissToRetryScreen().Tap("btn_retry").ReadQuestion();
        game.WaitFor<MissLayer>(patience: 61).Tap("btn_next").Tap("btn_answer").AcceptVideo().LeaveAnswer();

        // A hint for a video, and a new launch in the middle of the case.
        game.ReadQuestion().BuyHint().WatchVideo().Tap("explane_ok").Solve().LeaveAnswer();
        game.Restart().Tap("btn_skip").Tap("btn_start").SolveSection().Tap("ResultLayer/btn_next");

        // A wrong word.
        game.ReadQuestion().MissToRetryScreen().Tap("btn_retry");
        for (var stage = 1; stage < 11; stage++)
        {
            Assert.Equal((stage, 0), game.Selection);
            game.SolveSection().SolveSection().SolveSection().Tap("ResultLayer/btn_next");
        }

        game.WaitFor<StageSelectPageLayer>();
        Assert.Equal("33/33", game["counter/stage_text"].Text);
        game.Tap("btn_next_page").Wait(1).Tap("10/Button").ReadQuestion();
        Assert.Equal((10, 0), game.Selection);
    }

    [Fact]
    public void In_the_timed_game_the_marker_can_be_moved_to_the_bottom_of_the_picture_and_given_there()
    {
        // The first clue is put low on the picture, where the answer button stood once its marker was put.
        using var game = Player.Start(Builds.ClassicTimed, new Setup
        {
            EditDocument = document =>
            {
                var section = document["data"]![0]!["section"]![0]!;
                (section["answer_x"], section["answer_y"], section["answer_w"], section["answer_h"]) = (345, 770, 100, 40);
            },
        });
        game.WaitFor<OpeningLayer>().Tap("btn_list").Tap("0/Button").WaitFor<TitleEffect>().ReadQuestion();

        game.TapWrong().TapPicture(345, 770).Tap("AnswerButton").WaitFor<ClearLayer>();
    }

    [Fact]
    public void The_menus_lead_there_and_back_with_one_back_button_each()
    {
        using var game = Player.Start(Builds.Classic);

        GoBack<TopLayer>(game.Tap("btn_profile").WaitFor<ProfileLayer>());
        game.Tap("btn_list").Tap("btn_help").Tap("HelpDialog/btn_close");
        game.Tap("btn_howto").Tap("TutorialDialog/btn_close");
        GoBack<StageSelectLayer>(game.Tap("Header/btn_list").WaitFor<ListLayer>());
        GoBack<StageSelectLayer>(game.Tap("0/Button").ReadQuestion());
        GoBack<TopLayer>(game);
        Assert.False(game.CanTap("btn_config"));

        static void GoBack<T>(Player game)
            where T : Component
        {
            var onCanvas = game.Wait(1).Scene.Root.Bounds;
            Assert.Single(game.ShownNodes(), node => node.Name == "btn_back" && onCanvas.Contains(node.Centre));
            game.Tap("btn_back").WaitFor<T>();
        }
    }
}
