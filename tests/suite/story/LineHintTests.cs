/*
 * Checks what a hint costs in the chat build and how its opening is remembered. Each test opens a
 * chat from LineGame's rows, taps btn_hint and, where the hint is covered, pays by tapping the
 * cover. It then compares the dialog's text with the badge count, the hint count and the flags in
 * the play data. Badge counts are set after the chat has opened, just before the hint is asked
 * for.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;
using static Riddlebox.Tests.LineGame;

namespace Riddlebox.Tests;

public sealed class LineHintTests
{
    private const string Free = "ヒントを見ますか?";
    private const string Video = "動画を視聴して\nヒントを見ますか?";
    private const string Survey = "アンケートに答えて\nヒントを見ますか?";
    private const string Review = "レビューをして\nヒントを見ますか?";

    /// <summary>
    /// Badges above zero pay for the hint, and one is spent. At 0 a review is asked for unless it
    /// is done already; at -1 it is passed over even when not done. What remains is a survey where
    /// question_num is 2 and a video where it is 0, and these routes end with 3 badges.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, false, Free, null, 1)]
    [InlineData(-1, 0, 0, false, Video, "RewardedAd", 3)]
    [InlineData(-1, 0, 2, false, Survey, "QandADialog", 3)]
    [InlineData(0, 1, 0, true, Video, "RewardedAd", 3)]
    [InlineData(0, 0, 2, true, Survey, "QandADialog", 3)]
    [InlineData(0, 1, 0, false, Review, null, 3)]
    public void The_badges_the_review_and_the_remote_switches_choose_the_price(
        int badges, int video, int questions, bool isReviewed, string title, string? price, int badgesAfter)
    {
        // The video argument goes into hint_review and the questions argument into question_num;
        // the 3 in hint_count is the number the badges are filled up to.
        var status = $""" "hint_count": 3, "hint_review": {video}, "question_num": {questions} """;
        using var game = Start(StorePageBuild, status, Hinted(0, "Look up."), Talking("After"));
        game.Tap("btn_start").WaitFor<LinePlayLayer>().Wait(1);
        game.Game.SetBadgeCount(badges);
        if (isReviewed)
        {
            game.Game.SetReviewDone();
        }

        Assert.Equal(title, game.Tap("btn_hint")["cover/Text"].Text);
        game.Tap("cover/hint").Wait(1);
        // Array.Find gives null when neither dialog shows, which matches the rows without a price.
        Assert.Equal(price, Array.Find(["RewardedAd", "QandADialog"], game.Shows));
        game.Wait(5);

        Assert.Equal("Look up.", game["LineHintDialog/explane"].Text);
        Assert.Equal(badgesAfter, game.Game.GetBadgeCount());
        // Of the two rows without a price, the one with 0 badges is the review, and it alone opens
        // a link.
        Assert.Equal(price is null && badges == 0, game.Desktop.OpenedLinks.Count == 1);
    }

    /// <summary>A review pays for one hint: it counts as one hint used, and fills the badges up again.</summary>
    [Fact]
    public void A_review_through_the_review_dialog_uncovers_the_rows_hint_counts_it_once_and_refills_the_badges()
    {
        using var game = Start(Builds.Chat, """ "hint_count": 3 """, Hinted(0, "Look up."), Talking("After"));
        game.Tap("btn_start").WaitFor<LinePlayLayer>().Wait(1);
        game.Game.SetBadgeCount(0);

        // Closing the review dialog must leave the hint covered and the counts untouched, so that
        // the same cover can be tapped again for the real review.
        game.Tap("btn_hint").Tap("cover/hint").WaitFor<ReviewDialog>().Tap("ReviewDialog/btn_close").Wait(1);
        Assert.Equal((0, 0, false), (game.Game.GetBadgeCount(), game.Game.GetHintCount(), game.Game.IsReviewDone()));
        game.Tap("cover/hint").WaitFor<ReviewDialog>().Tap("ReviewDialog/btn_review").Wait(2);

        Assert.Equal((3, 1, true), (game.Game.GetBadgeCount(), game.Game.GetHintCount(), game.Game.IsReviewDone()));
        Assert.True(game.Game.GetPlayData().IsHintOpen(0));
        Assert.Single(game.Desktop.OpenedLinks);
    }

    /// <summary>
    /// The chat has two rows, so flags 0 and 1 exist and the hinted row's own place is 0. Flags -1
    /// and 2 fall back to 0, while 1 is valid and kept although it belongs to the other row.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    public void A_flag_outside_the_rows_is_kept_in_the_rows_own_place(int eventId, int flag)
    {
        using var game = Open(Hinted(eventId, "Look up."), Talking("After"));
        game.Wait(1).Tap("btn_hint").Tap("cover/hint").Wait(1);

        Assert.True(game.Game.GetPlayData().IsHintOpen(flag));
    }

    [Fact]
    public void A_flag_beyond_the_tenth_is_kept_and_its_hint_stays_open()
    {
        using var game = Open([.. Enumerable.Repeat(Talking("Filler"), 12), Hinted(12, "Look up."), Talking("After")]);
        game.ReadOnTo("popup_choice", mostTaps: 20).Tap("btn_hint").Tap("cover/hint").Tap("explane_ok").Wait(1);
        // Read after the first opening has been paid for, so a second charge would show as a
        // difference.
        var badges = game.Game.GetBadgeCount();

        game.Tap("btn_hint").Wait(1);

        Assert.Equal((false, badges), (game.Shows("cover"), game.Game.GetBadgeCount()));
        Assert.True(game.Game.GetPlayData().IsHintOpen(12));
    }

    [Fact]
    public void A_row_without_a_hint_says_so_for_nothing()
    {
        using var game = Open(Talking("Hello"), Talking("After"));
        var badges = game.Wait(1).Game.GetBadgeCount();

        game.Tap("btn_hint").Wait(1);

        Assert.Equal((false, badges), (game.Shows("cover"), game.Game.GetBadgeCount()));
        Assert.Contains("no hint", game["LineHintDialog/explane"].Text);
    }

    [Fact]
    public void With_the_text_pattern_a_picture_hint_is_named_in_words()
    {
        // The build's own hint dialog is filtered out before the new one is added, so that a
        // single dialog answers to that name.
        var build = Builds.Chat with
        {
            Dialogs = () => [.. Builds.Chat.Dialogs().Where(dialog => dialog.Name != nameof(LineHintDialog)),
                new LineHintDialog { IsReviewDialog = true }.In(HintLayouts.Hint())],
        };
        using var game = Open(build, Hinted(0, "rainy-alibi-1.png"), Talking("After"));

        game.Wait(1).Tap("btn_hint").Tap("cover/hint").Wait(1);

        Assert.Equal((false, "rainy-alibi-1.png"), (game.Shows("hintimage"), game["explane"].Text));
    }

    [Fact]
    public void Under_review_the_hint_is_free_but_still_spends_a_badge()
    {
        using var game = Start(Builds.Chat, """ "isReview": 1, "hint_count": 3 """, Hinted(0, "Look up."), Talking("A"));
        game.Tap("btn_start").WaitFor<LinePlayLayer>().Wait(1);
        game.Game.SetBadgeCount(2);

        Assert.Equal(Free, game.Tap("btn_hint")["cover/Text"].Text);
        game.Tap("cover/hint").Wait(1);

        // The badge goes from 2 to 1, but the hint count stays at 0.
        Assert.Equal((1, 0), (game.Game.GetBadgeCount(), game.Game.GetHintCount()));
    }

    /// <summary>The chat build, but with a hint dialog that opens the store page itself.</summary>
    private static Build StorePageBuild => Builds.Chat with
    {
        Dialogs = () => [.. Builds.Chat.Dialogs().Where(dialog => dialog.Name != nameof(LineHintDialog)),
            new LineHintDialog { HintPattern = HintPattern.PartiallyHidden }.In(HintLayouts.Hint())],
    };

    /// <summary>
    /// Continues the member list that Question returns, hence the leading comma; Row adds the
    /// braces around it. The hint goes into the JSON unescaped, so it must hold no quotes or
    /// backslashes.
    /// </summary>
    private static string Hinted(int eventId, string hint) =>
        Question("", 2, 2, 2) + $$""", "eventId": {{eventId}}, "hint": "{{hint}}" """;
}
