/*
 * Checks play screens that lack parts their options ask for, or that take no answers straight from
 * the picture. In both cases the question must still be reachable and, where something can judge
 * it, answerable.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;

namespace Riddlebox.Tests;

public sealed class PictureAnswerTests
{
    [Fact]
    public void A_layout_without_letter_board_or_title_effect_leads_to_the_question_by_a_card()
    {
        var riddles = new RiddleGame
        {
            Play = () => new()
            {
                Options = new() { IsMojiire = true },
                Titles = new() { IsEffect = true, IsTitle = true },
            },
            PlayLayout = page =>
            {
                // The options ask for a letter board and a title effect, but their nodes are gone.
                // The title card must take the place of the effect and a tap on the picture that
                // of the board.
                page["Mojiire"].Destroy();
                page["TitleEffect"].Destroy();
                return page;
            },
        };
        using var game = riddles.StartAt();

        game.WaitFor<PlayTitleLayer>();
        game.ReadQuestion().TapAnswer().WaitFor<ClearLayer>();
    }

    [Theory]
    [InlineData(AnswerPattern.TapImage)]
    [InlineData(AnswerPattern.TapAnserButton)]
    public void Without_picture_answers_a_tap_on_the_picture_judges_nothing_by_itself(AnswerPattern pattern)
    {
        using var game = RiddleGame.With(new() { AnswersOnPicture = false, AnswerPattern = pattern }).StartAt();

        // Two seconds are enough for a verdict to appear if the tap had been judged.
        game.ReadQuestion().TapAnswer().Wait(2);
        Assert.Equal(nameof(PlayLayer), game.Screen);

        // The answer button, where there is one, judges the point that was tapped.
        Assert.Equal(pattern == AnswerPattern.TapAnserButton, game.CanTap("AnswerButton"));
        if (pattern == AnswerPattern.TapAnserButton)
        {
            game.Tap("AnswerButton").WaitFor<ClearLayer>();
        }
    }
}
