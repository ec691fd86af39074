/*
 * Checks the cards that come before a chat: the first case has a picture and then a title card, a
 * later case the title card alone. The chat already holds its first row beneath them, so each test
 * taps progress once the cards are gone and expects two bubbles.
 */
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class LineTitleTests
{
    [Fact]
    public void The_first_case_opens_under_its_picture_and_its_card_and_a_retry_finds_the_chat_without_them()
    {
        using var game = Player.Start(Builds.Chat);
        game.Tap("btn_start").WaitFor<FrontispieceLayer>();
        Shot(game, "frontispiece");

        // The first row is already in the chat beneath, which the card keeps out of reach.
        Assert.Single(game.Talk());
        Assert.False(game.CanTap("btn_progress"));

        game.Tap(nameof(FrontispieceLayer)).WaitFor<PlayTitleLayer>().Wait(0.5f);
        Shot(game, "title");
        var title = game.Get<PlayTitleLayer>().Node;
        Assert.Equal(("CASE 01", game.Game.Stage.StageName), (title["StageText"].Text, title["Text"].Text));

        game.Tap(nameof(PlayTitleLayer)).Wait(0.5f);
        Assert.False(game.Shows<IntroCard>());
        game.Tap("btn_progress").Wait(1);
        Assert.Equal(2, game.Talk().Count);

        game.ReadOnTo("popup_choice").Tap("choice_2").ReadOnTo("popup_choice").Answer(1).ReadOnTo(nameof(LineMissLayer));
        // The half second gives a card time to appear if the retry wrongly brought one up.
        game.Tap("btn_next").WaitFor<LineRetryLayer>().Tap("btn_retry").WaitFor<LinePlayLayer>().Wait(0.5f);
        Assert.False(game.Shows<IntroCard>());
        Assert.True(game.CanTap("btn_progress"));
    }

    [Fact]
    public void A_later_case_has_its_card_alone_and_the_chat_takes_taps_once_it_has_gone_by_itself()
    {
        using var game = Player.Start(Builds.Chat);
        // Stage 1 is the second case, counting from 0. It is set after loading is done and before
        // the start tap, which picks the case to open.
        game.WaitUntil(() => game.Game.LoadDone).Game.LastCompletedStage = 1;
        game.Tap("btn_start").WaitFor<PlayTitleLayer>();
        Assert.False(game.Shows<FrontispieceLayer>());

        // Nothing taps the card here, so it has to leave by itself.
        game.WaitUntil(() => !game.Shows<IntroCard>(), "the card to go").Tap("btn_progress").Wait(1);
        Assert.Equal(2, game.Talk().Count);
    }

    private static void Shot(Player game, string name)
    {
        if (Environment.GetEnvironmentVariable("RIDDLEBOX_SHOTS") is { } folder)
        {
            game.SavePng(Path.Combine(folder, $"chat-{name}.png"));
        }
    }
}
