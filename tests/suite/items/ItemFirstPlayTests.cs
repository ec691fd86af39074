/*
 * Plays both item builds through their screens and checks when the how-to, the advice and the
 * restart offer appear. The moves come from ItemPersonalityGame and ItemGame, whose ReachItems and
 * ReachItem close whatever dialogs stand before play. A dialog closed that way can no longer be
 * seen on screen, so the tests look for it in the game's trail or log, or tap through the dialogs
 * themselves.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Item;

namespace Riddlebox.Tests;

/// <summary>What a newcomer meets in the two item games beyond their rules: what they are told, and when.</summary>
public sealed class ItemFirstPlayTests
{
    [Fact]
    public void The_how_to_is_not_shown_again_to_a_player_who_chooses_again_but_is_on_a_new_visit()
    {
        using var game = ItemPersonalityGame.Start().Tap("btn_start");
        game.ChooseItem(1).Tap("btn_again").WaitFor<ItemShinriMissLayer>().Tap("btn_next").WaitFor<ItemShinriRetryLayer>();
        game.Tap("btn_retry").WaitFor<ItemShinriPlayLayer>().Wait(1);
        Assert.False(game.Shows<TutorialDialog>());
        Assert.Single(HowTos());

        // Back on the list and into the first scene again, it is a new visit.
        game.Tap("btn_back").WaitFor<ItemShinriStageSelectLayer>().Tap("0/Button").WaitFor<ItemShinriPlayLayer>();
        game.ReachItems();
        Assert.Equal(2, HowTos().Count());

        // The query runs afresh on each call, so it counts the how-tos opened up to that moment,
        // closed ones included.
        IEnumerable<string> HowTos() =>
            game.Trail.Where(line => line.EndsWith(nameof(TutorialDialog), StringComparison.Ordinal));
    }

    [Fact]
    public void The_advice_follows_the_first_question_instead_of_lying_under_it_and_is_read_once()
    {
        const string Advice = "ItemPlayLayer/Scroll View";
        using var game = ItemGame.Start().Tap("btn_start");
        game.WaitUntil(() => game.CanTap("QuestionDialog/btn_close"), "the question");
        Assert.False(game.Shows(Advice));

        game.Tap("QuestionDialog/btn_close").WaitUntil(() => game.CanTap($"{Advice}/btn_close"), "the advice");
        Assert.False(game.Game.IsTutorialPlayed());
        game.Tap($"{Advice}/btn_close");
        Assert.True(game.Game.IsTutorialPlayed());

        // On a later visit the question leads straight to play.
        game.Restart();
        // Start waited for the document of the first run only, so the restarted game needs its own
        // wait before the first tap.
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start");
        game.WaitUntil(() => game.CanTap("QuestionDialog/btn_close"), "the question").Tap("QuestionDialog/btn_close");
        game.WaitUntil(() => game.Game.isPlaying, "play");
        Assert.False(game.Shows(Advice));
    }

    [Fact]
    public void A_solved_case_starts_again_without_asking_and_one_left_part_way_asks()
    {
        using var game = ItemGame.Start().Tap("btn_start");
        // Solving the last question of stage 0 raises LastCompletedStage to 1 and ends the loop.
        // One more answer then leaves stage 1 part way, at question 1, which is where "continue"
        // must lead.
        while (game.Game.LastCompletedStage == 0)
        {
            game.TakeRight().LeaveItemAnswer();
        }

        game.TakeRight().LeaveItemAnswer().ReachItem().Tap("btn_back").WaitFor<StageSelectLayer>();
        game.Tap("0/Button").WaitFor<ItemPlayLayer>();
        // The log keeps every dialog since the start, so this also catches an offer that opened
        // and closed in between.
        Assert.DoesNotContain($"dialog: {nameof(RestartDialog)}", game.Log.Lines);
        Assert.Equal((0, 0), game.Selection);

        game.ReachItem().Tap("btn_back").WaitFor<StageSelectLayer>().Tap("1/Button");
        game.WaitUntil(() => game.CanTap("RestartDialog/btn_continue"), "the restart offer").Tap("RestartDialog/btn_continue");
        game.WaitFor<ItemPlayLayer>();
        Assert.Equal((1, 1), game.Selection);
    }
}
