/*
 * Tests the date question that comes before each riddle of this build. The rows of the document's
 * dummy table are matched to the sections in order, and any choice, once confirmed, opens the
 * riddle. Where the rows run out, the riddle opens directly. SolveAndGoOn plays each riddle and
 * taps through to whatever follows it.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class DatePreviewTests
{
    [Fact]
    public void Each_section_of_the_game_has_its_own_question_and_any_answer_leads_to_the_riddle()
    {
        using var game = Player.Start(Builds.PictureDate).Tap("btn_start");
        var rows = game.Get<RemoteDataManager>().GetRemoteData().dummy;
        foreach (var (index, row) in rows.Index())
        {
            game.WaitFor<DateDummyPlayLayer>();
            Assert.Equal(row.Question, game["text_question"].Text);
            Assert.Equal(
                [row.Choice1, row.Choice2, row.Choice3, row.Choice4],
                game["btn_choice"].Children.Select(button => button.Text));

            // Goes round the four choices, so that row 0 takes choice_1 and row 5 takes choice_2,
            // and every one is seen to lead on.
            game.Tap($"choice_{(index % 4) + 1}").Tap("btn_decision").SolveAndGoOn();
        }

        game.WaitFor<EtokiStageSelectLayer>();
    }

    [Fact]
    public void A_section_beyond_the_rows_is_played_without_a_question()
    {
        // Only the first row is left, so section 1 has none. RemoveRange throws if the table holds
        // fewer than 18 rows.
        var setup = new Setup { EditDocument = document => document["dummy"]!.AsArray().RemoveRange(1, 17) };
        using var game = Player.Start(Builds.PictureDate, setup).Tap("btn_start").Tap("choice_1").Tap("btn_decision");

        game.SolveAndGoOn();

        Assert.Equal((nameof(EtokiPlayLayer), 1), (game.Screen, game.Game.CurrentSection));
    }

    [Fact]
    public void An_answer_can_be_taken_back_and_the_screen_stays_alive_after_its_dialogs()
    {
        using var game = Player.Start(Builds.PictureDate).Tap("btn_start").Tap("choice_1").Tap("btn_close");
        Assert.False(game.Shows("AnswerDialog"));

        game.Tap("btn_setting").WaitFor<ConfigDialog>().Tap("btn_close");
        game.Tap("btn_question").WaitFor<QuestionDialog>();
        Assert.Equal(game.Game.Section.Question, game["explane"].Text);

        game.Tap("btn_close").Tap("choice_4");
        Assert.Equal(game["choice_4"].Text, game["AnswerText"].Text);

        // The first close takes back the answer, and only then does back leave the screen.
        game.Tap("btn_close").Tap("btn_back").WaitFor<EtokiStageSelectLayer>();
        game.Tap("0/Button").WaitFor<DateDummyPlayLayer>();
    }
}
