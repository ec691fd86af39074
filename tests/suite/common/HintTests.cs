/*
 * Checks what a hint costs, when it counts as bought and how a picture hint leaves the screen.
 * Each test sets remote switches or section keys on a RiddleGame, starts it at a section and reads
 * the question before it touches the hint button. The outcome is read from the screen and from the
 * saved badge count, hint count and play data.
 */
using System.Text.Json.Nodes;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Ends in a full-width question mark while the other titles end in an ASCII one. Titles are
    /// compared exactly, so the marks must not be unified.
    /// </summary>
    private const string Badge = "ヒントを見ますか？";
    private const string Free = "ヒントを見ますか?";
    private const string Video = "動画を視聴して\nヒントを見ますか?";
    private const string Survey = "アンケートに答えて\nヒントを見ますか?";

    private static readonly RiddleGame PictureHint = new() { FirstSection = """ "hint": "rainy-alibi-1.png" """ };

    /// <summary>
    /// With 2 badges the hint takes one and leaves 1. With 0 the video switch goes before the
    /// questions, and the count ends at 3, the hint_count. In the review row the video title stays
    /// but nothing is charged or counted.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 0, Badge, null, 1, 1)]
    [InlineData(0, 1, 1, 0, Video, "RewardedAd", 3, 1)]
    [InlineData(0, 0, 1, 0, Survey, "QandADialog", 3, 1)]
    [InlineData(0, 0, 0, 0, Free, null, 3, 0)]
    [InlineData(0, 1, 1, 1, Video, null, 3, 0)]
    [InlineData(-1, 1, 1, 0, "", "QandADialog", 3, 1)]
    [InlineData(-1, 0, 0, 0, "", "RewardedAd", 3, 1)]
    public void The_badges_and_the_remote_switches_choose_the_price(
        int badges, int video, int questions, int review, string title, string? price, int badgesAfter, int counted)
    {
        using var game = new RiddleGame
        {
            Status = $"""
                "hint_count": 3, "hint_review": {video}, "question_num": {questions}, "isReview": {review}
                """,
        }.StartAt().ReadQuestion();
        // Replaces the starting count, and has to come before the hint button is tapped because
        // the title is read right after that.
        game.Game.SetBadgeCount(badges);

        Assert.Equal(title, game.Tap("btn_hint")["cover/Text"].Text);
        game.Tap("cover/hint").Wait(1);
        // Find returns null when neither is on screen, which is what the rows without a price
        // expect.
        Assert.Equal(price, Array.Find(["RewardedAd", "QandADialog"], game.Shows));
        game.Wait(3);

        Assert.Equal(game.Game.Section.Hint, game["explane"].Text);
        Assert.Equal((badgesAfter, counted), (game.Game.GetBadgeCount(), game.Game.GetHintCount()));
    }

    [Fact]
    public void A_video_that_is_cut_short_opens_nothing()
    {
        // Without badges the hint has to be paid for with the video.
        using var game = new RiddleGame { Status = """ "hint_count": 0 """ }.StartAt().ReadQuestion();

        game.BuyHint().Tap("btn_close_ad").Wait(5);

        Assert.True(game.CanTap("cover/hint"));
        Assert.False(game.Game.GetPlayData().IsHintOpen(0));
    }

    [Fact]
    public void A_hint_is_paid_for_once_even_beyond_the_tenth_section()
    {
        using var game = new RiddleGame
        {
            Status = """ "hint_count": 3 """,
            EditDocument = document =>
            {
                // A JSON node can have only one parent, so the thirteen sections are separate
                // clones.
                var section = document["data"]![0]!["section"]![0]!;
                document["data"]![0]!["section"] =
                    new JsonArray([.. Enumerable.Range(0, 13).Select(_ => section.DeepClone())]);
            },
        }.StartAt(section: 10);

        // Section 10 is solved first, so the hint is bought in section 11. Its mark is the twelfth
        // entry, and 3 badges become 2.
        game.SolveSection().ReadQuestion().BuyHint().Restart().Tap("btn_start").ReadQuestion().Tap("btn_hint");

        Assert.False(game.Shows("cover"));
        Assert.Equal(("0,0,0,0,0,0,0,0,0,0,0,1", 2), (game.Game.GetPlayData().hints, game.Game.GetBadgeCount()));
    }

    [Fact]
    public void A_section_without_a_hint_costs_nothing()
    {
        using var game = new RiddleGame { FirstSection = """ "hint": null """ }.StartAt().ReadQuestion();

        Assert.False(game.Tap("btn_hint").Shows("cover"));
        game.Tap("explane_ok").Solve().WaitFor<ClearLayer>();

        Assert.Equal(1, game.Game.GetBadgeCount());
    }

    [Fact]
    public void A_picture_hint_goes_at_its_button_with_its_screen_and_at_an_answer()
    {
        using var game = PictureHint.StartAt().ReadQuestion().BuyHint().WaitFor<HintPicture>();

        Assert.False(game.Tap("HintPicture/btn_close").Shows<HintPicture>());
        // The hint is already bought, so the button opens the picture without the cover.
        game.Tap("btn_hint").WaitFor<HintPicture>().Tap("btn_back").WaitFor<StageSelectLayer>();
        Assert.False(game.Shows<HintPicture>());
        game.Tap("0/Button").ReadQuestion().Tap("btn_hint").WaitFor<HintPicture>();
        Assert.False(game.Solve().Shows<HintPicture>());

        game.WaitFor<ClearLayer>();
    }
}
