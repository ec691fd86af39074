/*
 * Checks the questionnaire that pays for a hint when there are neither badges nor videos. One test
 * answers it to the end and notes the traps, the other gives it no questions to ask.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class QuestionnaireTests
{
    private const string NoBadges = """ "hint_count": 0, "hint_review": 0 """;

    /// <summary>
    /// With 2 the second and fourth answers spring a trap, and the sixth would be due but is
    /// exempt. With 0 each answer but the sixth does.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "-T-T--")]
    [InlineData(1, 0, "TTTTT-T")]
    [InlineData(0, 1, "--")]
    public void Each_answer_is_echoed_and_counts_towards_the_trap_but_for_the_sixth(int on, int every, string expected)
    {
        // The expected string has one mark for each answer, so its length also sets the number of
        // questions.
        var count = expected.Length;
        using var game = new RiddleGame
        {
            Status = $""" {NoBadges}, "question_num": {count}, "trap_on": {on}, "qa_trap_count": {every} """,
        }.StartAt().ReadQuestion().BuyHint();
        var traps = "";

        for (var number = 1; number <= count; number++)
        {
            var button = number % 2 == 0 ? "btn_yes" : "btn_no";
            // Read before the tap, because the dialog then shows this label in place of the
            // question.
            var answer = game[button].Text;
            Assert.Equal($"{number}/{count}", game["QandADialog/count"].Text);
            game.Tap(button).Wait(1.5f);
            Assert.Equal(answer, game["QandADialog/question"].Text);
            traps += game.Shows("Trap(Clone)") ? 'T' : '-';
            game.CloseAds().Tap(number < count ? "QandADialog/btn_next" : "QandADialog/btn_close");
        }

        Assert.Equal(expected, traps);
        Assert.True(game.Tap("explane_ok").Shows("BannerAd"));
    }

    /// <summary>
    /// One file has no questions and the other cannot be found, and both must end in the hint.
    /// </summary>
    [Theory]
    [InlineData("documents/shared/status.json")]
    [InlineData("nowhere.json")]
    public void A_file_without_questions_closes_the_dialog_and_the_hint_opens(string file)
    {
        using var game = new RiddleGame
        {
            Status = $""" {NoBadges}, "question_num": 3 """,
            Game = () => new GameManager { QandAData = file },
        }.StartAt().Expect("nowhere.json");

        game.ReadQuestion().BuyHint().Wait(1);

        Assert.Equal([nameof(HintDialog)], game.Dialogs);
        Assert.True(game.CanTap("explane_ok"));
    }
}
