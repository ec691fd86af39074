/*
 * Checks what stands between entering a section and playing it: frontispiece, title card, title
 * effect, start notice, review request and question dialog. The tests switch these parts on
 * through the title options or the remote switches. They note what appears until the question is
 * up and mostly go on to solve the section, since a card that fails to hand over would leave the
 * game stuck.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;

namespace Riddlebox.Tests;

public sealed class QuestionStartTests
{
    /// <summary>
    /// The frontispiece number counts from 1, so 1 means the stage played here, while 0 and 2 bring
    /// none. The start notice needs a card to follow and comes after the last one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, "")]
    [InlineData(true, false, 0, "PlayTitleLayer")]
    [InlineData(true, true, 0, "PlayTitleLayer StartDialog")]
    [InlineData(false, false, 1, "FrontispieceLayer")]
    [InlineData(false, true, 1, "FrontispieceLayer StartDialog")]
    [InlineData(false, true, 2, "")]
    [InlineData(true, true, 1, "FrontispieceLayer PlayTitleLayer StartDialog")]
    public void Every_run_of_cards_ends_in_play(bool isTitle, bool hasNotice, int frontispieceStage, string expected)
    {
        using var game = RiddleGame.Titled(new()
        {
            IsTitle = isTitle,
            TitleCard = () => new PlayTitleLayer { IsStartImage = hasNotice }.In(CardLayouts.Title()),
            FrontispieceNum = [frontispieceStage],
            FrontispieceCard = () =>
                new FrontispieceLayer("ui/title") { IsStartImage = hasNotice }.In(CardLayouts.Frontispiece()),
        }).StartAt();
        string[] cards = [nameof(FrontispieceLayer), nameof(PlayTitleLayer), nameof(StartDialog)];
        var seen = new List<string>();

        game.WaitUntil(() =>
        {
            // Adds a card when it is first seen, so the list keeps the order of appearance.
            seen.AddRange(cards.Where(game.Shows).Except(seen).ToList());
            return game.Shows<QuestionDialog>();
        });

        Assert.Equal(expected, string.Join(' ', seen));
        game.ReadQuestion().Solve().WaitFor<ClearLayer>();
    }

    [Fact]
    public void The_title_comes_with_a_stage_and_not_with_a_later_section_or_another_try()
    {
        // Raised by CountedCard whenever a title card is built, so it tells how often a title was
        // due.
        var titles = 0;
        using var game = RiddleGame.Titled(new() { IsTitle = true, TitleCard = CountedCard }, new() { IsMojiire = true })
            .StartAt();

        // A retry and two later sections must not add a title to the first one.
        game.ReadQuestion().MissToRetryScreen().Tap("btn_retry").SolveSection().SolveSection().ReadQuestion();
        Assert.Equal(1, titles);
        // Solving the third section leads into the next stage, which brings the second title.
        game.Solve().LeaveAnswer().ReadQuestion().Tap("btn_back").WaitFor<StageSelectLayer>();
        Assert.Equal(2, titles);

        // The flag is left over like this when the last stage leads to the list.
        game.Game.IsNext = true;
        game.Tap("0/Button").ReadQuestion();
        Assert.Equal(3, titles);

        Node CountedCard()
        {
            titles++;
            return new PlayTitleLayer().In(CardLayouts.Title());
        }
    }

    [Fact]
    public void The_title_effect_keeps_taps_away_until_the_picture_is_in_focus()
    {
        using var game = RiddleGame.Titled(new() { IsEffect = true }).StartAt().WaitFor<TitleEffect>();
        // Both the picture and the toolbar must be out of reach while the effect runs.
        Assert.False(game.CanTap("StageImage") || game.CanTap("btn_hint"));

        var picture = game.ReadQuestion()["StageImage"];

        Assert.Equal((Vector2.One, 0), (picture.Scale, picture.Get<Image>().EffectAmount));
    }

    /// <summary>
    /// With 40 no review request is due at the first start. With 0 it comes at once and has to be
    /// closed before play.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    public void Without_the_question_dialog_play_begins_by_itself(int reviewCount)
    {
        using var game = new RiddleGame
        {
            Play = () => new() { UseQuestionDialog = false },
            Status = $""" "review_count": {reviewCount} """,
        }.StartAt();

        (reviewCount == 0 ? game.Tap("ReviewDialog/btn_close") : game).Solve().WaitFor<ClearLayer>();

        Assert.DoesNotContain("dialog: QuestionDialog", game.Log.Lines);
    }

    /// <summary>
    /// The number is that of starts skipped between requests: 2 asks at the third and sixth start.
    /// With 1 the fourth start would be due again, but the request was met at the second.
    /// </summary>
    [Theory]
    [InlineData(2, "btn_close", "--R--R-")]
    [InlineData(0, "btn_close", "RRR")]
    [InlineData(1, "btn_review", "-R----")]
    public void The_review_request_comes_at_every_so_many_starts_until_it_is_met(
        int count, string answer, string expected)
    {
        using var game = new RiddleGame { Status = $""" "review_count": {count} """ }.StartAt();
        var starts = "";

        while (starts.Length < expected.Length)
        {
            // The first dialog of a start is either the review request or the question, so waiting
            // for any dialog decides which it is.
            var isAsked = game.WaitUntil(() => game.Dialogs.Any()).Shows<ReviewDialog>();
            starts += isAsked ? 'R' : '-';
            (isAsked ? game.Tap($"ReviewDialog/{answer}") : game).ReadQuestion().MissToRetryScreen().Tap("btn_retry");
        }

        Assert.Equal(expected, starts);
    }
}
