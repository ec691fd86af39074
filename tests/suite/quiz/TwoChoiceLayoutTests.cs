/*
 * Puts the text of each question into the live question panel in turn and collects those that make
 * it scrollable, so that a failure lists every text that is too long.
 */
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>How the two-choice play screen holds the build's own questions.</summary>
public sealed class TwoChoiceLayoutTests
{
    [Fact]
    public void Every_question_of_the_build_stands_whole_in_its_panel_without_a_scroll_bar()
    {
        using var game = TwoChoiceGame.Start().Tap("btn_start");
        game.ReachQuestion();
        var panel = game["QuestionBg/question"];

        var overflowing = game.Game.Stages
            .SelectMany(stage => stage.Section)
            .Where(section =>
            {
                panel.Text = section.Question;
                // The scroll view needs time to lay out the new text before its answer belongs to
                // it.
                game.Wait(0.1f);
                return panel.Get<ScrollView>().CanDrag;
            })
            .Select(section => section.Question)
            .ToList();

        Assert.Empty(overflowing);
    }
}
