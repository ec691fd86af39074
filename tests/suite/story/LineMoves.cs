using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

internal static class LineMoves
{
    private const string Progress = "btn_progress";

    /// <summary>Long enough for a row's outcome to follow it.</summary>
    private const float ReadingTime = 0.7f;

    extension(Player game)
    {
        /// <summary>Reads on, a row at each tap, until the screen or node at the path shows.</summary>
        public Player ReadOnTo(string path, int mostTaps = 40)
        {
            for (var taps = 0; !game.PastCards().Shows(path); taps++)
            {
                if (taps == mostTaps)
                {
                    throw new PlayException($"\"{path}\" did not come within {mostTaps} rows.");
                }

                game.Tap(Progress).Wait(ReadingTime);
            }

            return game;
        }

        /// <summary>Waits while the cards that open a chat go by on their own.</summary>
        public Player PastCards() => game.WaitUntil(() => !game.Shows<IntroCard>(), "the chat's cards to go");

        /// <summary>Picks a choice, and says yes when asked whether it is the answer.</summary>
        public Player Answer(int choice) => game.Tap($"choice_{choice}").Tap("popup_confirm/btn_yes").Wait(ReadingTime);

        /// <summary>The texts of the bubbles, oldest first; null for a picture. They are kept while other screens show.</summary>
        public List<string?> Talk() =>
            [.. game.Get<LinePlayLayer>().Node["ScrollView"].Get<ChatColumn>().Bubbles.Select(bubble => bubble.Find("Text")?.Get<Label>().Text)];

        /// <summary>Closes the question that a riddle opens with.</summary>
        public Player ReadRiddle() => game.Tap("QuestionDialog/btn_close").Wait(1);
    }
}
