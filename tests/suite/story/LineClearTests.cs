using Riddlebox.Framework;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;
using static Riddlebox.Tests.LineGame;

namespace Riddlebox.Tests;

public sealed class LineClearTests
{
    private const string End = """ "talk": "Wrong", "status": "end" """;
    private const string Exit = """ "talk": "All done", "status": "exit" """;

    /// <summary>
    /// A right answer, a chat that then ends by itself, and a paid answer each reach the clear screen; only the answer
    /// the player gave is praised, and the end of the chat closes the case.
    /// </summary>
    [Fact]
    public void The_clear_screen_praises_an_answer_and_closes_a_chat_that_ends_by_itself()
    {
        using var game = Open(Talking("Hello"), Question("1", 4, 3, 3), End, Talking("Yes"), Exit);
        game.ReadOnTo("popup_choice").Answer(1).WaitFor<LineClearLayer>();
        Assert.Equal(("Correct!", "Sharp eyes, detective."), Stamp(game));

        game.Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_next").WaitFor<LinePlayLayer>();
        game.ReadOnTo(nameof(LineClearLayer));
        Assert.Equal(("Case closed", "Everybody in the chat knows the truth now."), Stamp(game));

        game.Tap("btn_next").WaitFor<LineNextLayer>().Tap("btn_list").WaitFor<LineStageSelectLayer>();
        game.Tap("0/Button").WaitFor<LinePlayLayer>().ReadOnTo("popup_choice").Answer(2);
        game.ReadOnTo(nameof(LineMissLayer)).Tap("btn_next").WaitFor<LineRetryLayer>();
        game.Tap("btn_answer").AcceptVideo().WaitFor<LineClearLayer>();
        Assert.Equal("The answer", Stamp(game).Word);
    }

    private static (string? Word, string? Remark) Stamp(Player game) =>
        (game["LineClearLayer/stamp/Text"].Text, game["LineClearLayer/remark"].Text);
}
