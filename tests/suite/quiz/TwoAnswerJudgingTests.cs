using Riddlebox.Modes.Quiz;

namespace Riddlebox.Tests;

/// <summary>Which of the two answers counts as right, by the number that the question gives.</summary>
public sealed class TwoAnswerJudgingTests
{
    /// <summary>
    /// Only the answer whose number is the question's is right; a number that names neither, or none at all, makes
    /// both answers wrong rather than defaulting to one of them.
    /// </summary>
    [Theory]
    [InlineData("quiz-scroll", 2, 2, true)]
    [InlineData("quiz-scroll", 2, 1, false)]
    [InlineData("quiz-scroll", 0, 1, false)]
    [InlineData("quiz-scroll", 0, 2, false)]
    [InlineData("quiz-scroll", 3, 2, false)]
    [InlineData("two-choice", 2, 2, true)]
    [InlineData("two-choice", 2, 1, false)]
    [InlineData("two-choice", 0, 1, false)]
    [InlineData("two-choice", 3, 2, false)]
    public void Only_the_answer_of_the_questions_number_is_right(string buildName, int correct, int pick, bool right)
    {
        var isScroll = buildName == "quiz-scroll";
        using var game = (isScroll ? QuizScrollGame.Start(editDocument: Edit) : TwoChoiceGame.Start(editDocument: Edit))
            .Tap("btn_start");
        if (isScroll)
        {
            game.ReachScrollQuestion();
        }
        else
        {
            game.ReachQuestion();
        }

        var play = game.Screen;
        game.PickAnswer(pick).WaitUntil(() => game.Screen != play, "the verdict");
        Assert.Equal(
            right ? (isScroll ? nameof(Rz_QuizClearLayer) : nameof(NitakuClearLayer))
                : isScroll ? nameof(Rz_QuizMissLayer) : nameof(NitakuMissLayer),
            game.Screen);

        void Edit(System.Text.Json.Nodes.JsonNode document) =>
            document["data"]![0]!["section"]![0]![isScroll ? "correct_id" : "correct_img_num"] = correct;
    }
}
