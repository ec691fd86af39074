using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Shindan;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>What a new player meets in the personality builds: where the letter leads, what a cushion and a share say.</summary>
public sealed class PersonalityStrangerTests
{
    [Fact]
    public void The_letter_at_the_first_start_leads_on_to_the_list_of_tests()
    {
        using var game = Player.Start(Builds.Personality);
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start").WaitFor<OpeningLayer>();
        game.Tap("OpeningLayer").Tap("OpeningLayer").WaitFor<ShindanStageSelectLayer>();

        // Once read, the letter stays away: the next start goes straight to the list.
        game.Tap("btn_back").WaitFor<ShindanTopLayer>().Tap("btn_start").WaitFor<ShindanStageSelectLayer>();
    }

    [Fact]
    public void A_reading_is_shared_by_its_own_name_and_its_tests()
    {
        using var game = PersonalityGame.Start().TakeTest(0, score: 3);
        var test = game.Game.Stages[0];
        game.Tap("btn_share").WaitUntil(() => game.Shows("ShareSheet"), "the share sheet");
        Assert.Contains(game.ShownNodes(), node => node.GetOrNone<Label>()?.Text is { } text
            && text.Contains(test.Result1Title!) && text.Contains(test.StageName!));
    }

    [Theory]
    [InlineData("A", "Very like me")]
    [InlineData("C", "Not much like me")]
    public void The_classic_cushion_names_the_answer_that_it_asks_about(string button, string answer)
    {
        using var game = Player.Start(Builds.PersonalityClassic);
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start");
        game.WaitFor<QuestionDialog>().Tap("btn_close").Tap($"choice/btn_{button}").WaitFor<CushionLayer>();
        Assert.Equal(answer, game["CushionLayer/AnswerText"].Text);

        // Choosing again and taking another answer names the new one.
        game.Tap("btn_no").WaitFor<QuestionDialog>().Tap("btn_close").Tap("choice/btn_D").WaitFor<CushionLayer>();
        Assert.Equal("Not like me at all", game["CushionLayer/AnswerText"].Text);
    }
}
