/*
 * Checks the two openings, typed text and flip book, and the top screen before its document has
 * loaded. The typed opening comes up on the way into play, so its tests go through the start
 * button. The flip book test polls the scene while the opening runs.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class OpeningTests
{
    private static readonly RiddleGame Typed = new()
    {
        Top = () => new()
        {
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () => new OpeningLayer { OpeningText = "0123456789" }.In(MenuLayouts.TypedOpening()),
        },
    };

    /// <summary>
    /// After 0.5 seconds some of the ten letters are missing, so one tap completes them and a
    /// second leaves. After 1.5 seconds all are there and one tap is enough.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1.5f, 1)]
    public void A_tap_completes_the_typed_text_and_the_next_lets_play_begin(float seconds, int taps)
    {
        using var game = Typed.StartAt().Wait(seconds);
        Assert.Equal(taps == 2, game["OpeningText"].Label.VisibleLetters < 10);

        for (var tap = 0; tap < taps; tap++)
        {
            game.TapNow(nameof(OpeningLayer));
        }

        game.SolveSection();
    }

    [Fact]
    public void The_typed_text_belongs_to_the_first_launch_only()
    {
        using var game = Typed.Start().Restart();

        Assert.False(game.Tap("btn_start").Shows<OpeningLayer>());
    }

    [Fact]
    public void The_flip_book_shows_each_page_in_order_and_is_gone_after_eleven_seconds()
    {
        using var game = Player.Start(Builds.ClassicTimed).WaitFor<OpeningLayer>();
        var (start, pages) = (game.Scene.Steps, new List<string?>());

        // The condition runs at each poll, so it also records the page. Nulls are dropped later,
        // and Distinct keeps the order of first appearance.
        game.WaitUntil(() =>
        {
            pages.Add(game.Shows("OpeningLayer/Page") ? game["OpeningLayer/Page"].Picture!.Name : null);
            return !game.Shows<OpeningLayer>();
        });

        Assert.Equal(["1", "2", "3", "4", "5", "6"], pages.OfType<string>().Distinct().Select(Path.GetFileName));
        Assert.Equal(11, (game.Scene.Steps - start) * Scene.StepSeconds, tolerance: 0.1);
    }

    [Fact]
    public void Start_and_list_are_silent_until_the_document_is_in()
    {
        var setup = new Setup { EditDocument = root => root.AsObject().Remove("status"), Expected = ["status"] };
        // Does not use RiddleGame.Start, which waits for the document to be loaded.
        using var game = Player.Start(Builds.ClassicTimed, setup);

        game.Tap("btn_start").Tap("btn_list").Wait(1);

        Assert.Equal("TopLayer", game.Screen);
        Assert.DoesNotContain(Sounds.ButtonClick, game.Sounds);
    }
}
