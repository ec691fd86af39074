/*
 * Plays the exam form of the quiz by taps and checks the rank, stars and saved progress that come
 * of it. The first test loses a rank through misses, replays a solved set at no cost, then
 * finishes the other sets in list order. The second swaps in another pair of miss and retry
 * screens and buys the answer. Both rely on the moves in QuizGame, which must follow the order of
 * the screens.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

public sealed class QuizExamTests
{
    [Fact]
    public void The_exam_is_played_to_its_end_and_misses_in_unsolved_sets_lower_the_rank()
    {
        using var game = QuizGame.Start(Builds.QuizExam).Tap("btn_start");
        var rank = game.Get<EtokiManager>();
        Assert.Equal("Professor", rank.NowClass);

        // A miss at the first question brings up a picture, which a tap takes away.
        game.PickSet(0).Choose(right: false).WaitFor<DateOMissLayer>();
        Assert.True(game.Shows("Split"));
        game.Tap("Split").Tap("DateOMissLayer/btn_next").WaitFor<DateORetryLayer>().Tap("btn_retry").SolveQuestion();

        // Four misses in all cost a rank, which the retry screen announces.
        for (var miss = 1; miss < 4; miss++)
        {
            game.NextQuestion().MissQuestion().Tap("DateOMissLayer/btn_next").WaitFor<DateORetryLayer>();
            // One miss came before the loop, so miss 3 is the fourth in all. Only then is the rank
            // dialog up, and it has to be closed before the retry button is tapped.
            Assert.Equal(miss == 3, game.Shows<ClassDialog>());
            if (miss == 3)
            {
                game.Tap("ClassDialog/btn_close");
            }

            game.Tap("btn_retry").SolveQuestion();
        }

        Assert.Equal(("Scholar", 12), (rank.NowClass, rank.ClassPoint));
        for (var question = 4; question < 10; question++)
        {
            game.NextQuestion().SolveQuestion();
        }

        game.NextQuestion().WaitFor<QuizScoreLayer>().Wait(1);
        // Four of the ten questions were missed at first, so six first-try answers light three
        // stars.
        Assert.Equal(3, game["stars"].Get<Stars>().Lit);

        // A miss in a set already solved costs nothing.
        game.Tap("QuizScoreLayer/btn_next").WaitFor<QuizPlayLayer>().Tap("btn_back").PickSet(0);
        game.MissThenSolveQuestion();
        Assert.Equal(12, rank.ClassPoint);

        game.NextQuestion().WaitFor<QuizPlayLayer>().Tap("btn_back");
        for (var stage = 1; stage < game.Game.Stages.Count; stage++)
        {
            game.PickSet(stage);
            for (var question = 0; question < game.Game.Stage.Section.Count; question++)
            {
                game.SolveQuestion().NextQuestion();
            }

            game.WaitFor<QuizScoreLayer>().Wait(1);
            Assert.Equal(Stars.Most, game["stars"].Get<Stars>().Lit);
            game.Tap("QuizScoreLayer/btn_next");
            // The last set's score leads to the list itself; the earlier ones open the next set,
            // which has to be left first.
            if (stage + 1 < game.Game.Stages.Count)
            {
                game.WaitFor<QuizPlayLayer>().Tap("btn_back");
            }
        }

        game.WaitFor<QuizStageSelectLayer>();
        Assert.Equal((0, 0), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    /// <summary>No build lists the first pair of copies; they lead into the quiz just as the second pair.</summary>
    [Fact]
    public void The_plain_copies_cost_a_point_and_lead_back_into_the_quiz()
    {
        // The swapped screens have other names, so Names must lead the usual requests to them. The
        // map is replaced as a whole, hence both entries.
        var build = Builds.QuizExam with
        {
            Screens = () => Builds.QuizExam.Screens().Select(screen => screen.Name switch
            {
                nameof(DateOMissLayer) => new DateMissLayer().In(VerdictLayouts.Miss()),
                nameof(DateORetryLayer) => new DateRetryLayer().In(VerdictLayouts.Retry()),
                _ => screen,
            }),
            Names = new()
            {
                [nameof(QuizMissLayer)] = nameof(DateMissLayer),
                [nameof(QuizRetryLayer)] = nameof(DateRetryLayer),
            },
        };
        using var game = QuizGame.Start(build).Tap("btn_start").PickSet(0);

        game.MissQuestion().WaitFor<DateMissLayer>();
        Assert.False(game.Shows("Split"));
        game.Tap("DateMissLayer/btn_next").WaitFor<DateRetryLayer>().Tap("btn_answer").AcceptVideo();
        game.Tap("QuizClearLayer/btn_next").WaitFor<QuizNextLayer>();
        // One miss leaves 15 points, where four left 12 above. An answer got by video does not
        // count as a first-try clear.
        Assert.Equal((15, false), (game.Get<EtokiManager>().ClassPoint, game.Game.GetFirstClearCount(0) > 0));
    }
}
