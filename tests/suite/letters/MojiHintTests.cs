/*
 * Checks the hint dialog of the word riddles: what its cover asks for, what uncovers the hint, and
 * which of the two texts a look shows. Tests open it with btn_hint and pay with cover/hint; once
 * that is done, a further look goes straight to the text in explane. Badges, the review flag and
 * keys of the status are set before the dialog opens, because they decide the price that the cover
 * names. Some tests replace the dialog itself to change its settings.
 */
using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Letters;

namespace Riddlebox.Tests;

public sealed class MojiHintTests
{
    /// <summary>
    /// The four titles end in the same question, and the part before it names the price: nothing, a
    /// video, a questionnaire or a review. The line break belongs to the expected text.
    /// </summary>
    private const string Free = "ヒントを見ますか?";
    private const string Video = "動画を視聴して\nヒントを見ますか?";
    private const string Questionnaire = "アンケートに答えて\nヒントを見ますか?";
    private const string Review = "レビューをして\nヒントを見ますか?";

    /// <summary>
    /// The second hint falls back to the first when it is empty, and both fall back to the plain
    /// hint when they are null.
    /// </summary>
    [Theory]
    [InlineData(""" "hint_1": "one", "hint_2": "two" """, "one", "two")]
    [InlineData(""" "hint_1": "one", "hint_2": "" """, "one", "one")]
    [InlineData(""" "hint_1": null, "hint_2": null, "hint": "plain" """, "plain", "plain")]
    public void A_look_at_the_cover_does_not_use_up_the_first_hint(string hints, string first, string later)
    {
        using var game = LetterGame.Play(setup: LetterGame.FirstRiddle(hints));
        // Opens the cover and closes it unpaid, which must not count as the first look.
        game.Tap("btn_hint").Tap("btn_close");

        game.Tap("btn_hint").Tap("cover/hint");
        // The sign for more shows only while a different second hint is still to come, so two
        // equal texts never promise one.
        Assert.Equal((first, first != later), (game.TextAt("explane"), game.Shows("more")));

        game.Tap("btn_close").Tap("btn_hint");
        Assert.Equal((later, false), (game.TextAt("explane"), game.Shows("more")));

        // The unlock is saved, but not how far the hints were read.
        game.Restart().Tap("btn_start").Tap("btn_hint");
        Assert.Equal((first, 2), (game.TextAt("explane"), game.Game.GetBadgeCount()));
    }

    [Fact]
    public void A_quick_second_tap_on_the_unlock_button_leaves_the_first_hint_in_view()
    {
        using var game = LetterGame.Play();
        // The position is kept because the first tap changes what lies there: the button that
        // closes the hint comes up in the same place.
        var unlock = game.Tap("btn_hint").Wait(0.3f)["cover/hint"].Centre;

        // The second tap comes 0.15 seconds after the first, too soon to be taken as a wish to
        // close the hint.
        game.TapAt(unlock).Wait(0.15f).TapAt(unlock).Wait(0.5f);
        Assert.Equal((game.Game.Section.HintText1, true), (game.TextAt("explane"), game.Shows<MojiHintDialog>()));

        // A moment later the same button closes the hint, and the next look brings the second one.
        game.Tap("explane_ok").Tap("btn_hint");
        Assert.Equal(game.Game.Section.HintText2, game.TextAt("explane"));
    }

    [Fact]
    public void Riddles_whose_numbers_run_together_each_have_their_own_first_hint()
    {
        using var game = LetterGame.Play(setup: new Setup { EditDocument = TwelveByTwelve });

        // Written without a separator, both pairs read 111. If the unlock were saved under such a
        // key, the second riddle would open without its cover and the tap on it would fail.
        foreach (var (stage, section) in new[] { (1, 11), (11, 1) })
        {
            game.Game.Select(stage, section);
            // Select only changes the numbers here; setting the layer again brings up the riddle
            // that belongs to them.
            game.Get<LayerManager>().SetLayer(nameof(MojiireLayer));
            game.Tap("btn_hint").Tap("cover/hint");
            Assert.Equal(game.Game.Section.HintText1, game.TextAt("explane"));
        }

        static void TwelveByTwelve(JsonNode document)
        {
            var stage = document["data"]![0]!;
            // The sections are multiplied first, so that the twelve copies of the stage each hold
            // twelve.
            stage["section"] = Twelve(stage["section"]![0]!);
            document["data"] = Twelve(stage);
        }

        // A JSON node can have only one parent, so each place in the array needs a clone of its
        // own.
        static JsonArray Twelve(JsonNode node) => [.. Enumerable.Range(0, 12).Select(_ => node.DeepClone())];
    }

    /// <summary>
    /// Badges in hand make the hint free. At 0 the review is asked for, unless isReview is 1, which
    /// makes the hint free too. After a review, or at -1, the price is a video, or a questionnaire
    /// when question_num is 2; the reviewed case also sets hint_review to 0.
    /// </summary>
    [Theory]
    [InlineData(2, false, "", Free, "explane")]
    [InlineData(0, false, "", Review, nameof(ReviewDialog))]
    [InlineData(0, false, """ "isReview": 1 """, Free, "explane")]
    [InlineData(0, true, "", Video, "RewardedAd")]
    [InlineData(0, true, """ "hint_review": 0, "question_num": 2 """, Questionnaire, nameof(QandADialog))]
    [InlineData(-1, false, "", Video, "RewardedAd")]
    [InlineData(-1, false, """ "question_num": 2 """, Questionnaire, nameof(QandADialog))]
    public void The_cover_names_the_price_that_its_button_asks(
        int badges, bool isReviewed, string status, string title, string follows)
    {
        using var game = LetterGame.Play(setup: new Setup { Status = status });
        game.Game.SetBadgeCount(badges);
        if (isReviewed)
        {
            game.Game.SetReviewDone();
        }

        game.Tap("btn_hint");
        Assert.Equal(title, game.TextAt("cover/Text"));

        // The name serves both as the node to wait for and as the text that a failed wait reports.
        game.Tap("cover/hint").WaitUntil(() => game.Shows(follows), follows, patience: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_review_uncovers_this_dialogs_hint_and_refills_the_badges(bool asksFirst)
    {
        using var game = LetterGame.Play(LetterGame.With(
            part: () => new MojiHintDialog { IsReviewDialog = asksFirst }.In(MojiLayouts.Hint())));
        // Without badges the review becomes the price of the hint.
        game.Game.SetBadgeCount(0);

        game.Tap("btn_hint").Tap("cover/hint");
        if (asksFirst)
        {
            // Turning the review down leaves the cover on and records nothing, so the same button
            // can ask again.
            game.Tap("ReviewDialog/btn_close").Wait(1);
            Assert.Equal((true, false), (game.Shows("cover"), game.Game.IsReviewDone()));
            game.Tap("cover/hint").Tap("btn_review");
        }

        Assert.Equal(game.Game.Section.HintText1, game.TextAt("explane"));
        Assert.Equal(["https://example.org/riddlebox"], game.Desktop.OpenedLinks);
        // The badges stand at a full 3, so the hint that the review uncovers is not charged to
        // them.
        Assert.Equal((3, 1, true), (game.Game.GetBadgeCount(), game.Game.GetHintCount(), game.Game.IsReviewDone()));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("event Hint"));
        game.Tap("explane_ok").SolveWord();
    }

    [Fact]
    public void A_build_with_picture_hints_shows_the_picture_and_neither_text()
    {
        // With this pattern the hint key holds a file name, which is looked up under illust/hint
        // without its extension.
        using var game = LetterGame.Play(
            LetterGame.With(
                part: () => new MojiHintDialog { HintPattern = HintPattern.PartiallyHidden }.In(MojiLayouts.Hint())),
            LetterGame.FirstRiddle(""" "hint": "lighthouse-1.png" """));

        game.Tap("btn_hint").Tap("cover/hint").Wait(1);

        Assert.Same(game.Scene.Resources.Picture("illust/hint/lighthouse-1"), game["hintimage"].Get<Image>().Picture);
        // The picture is not a dialog, so it has a close button of its own, and the board must be
        // playable after it.
        Assert.Empty(game.Dialogs);
        game.Tap("HintPicture/btn_close").SolveWord();
    }
}
