using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;

namespace Riddlebox.Testing;

/// <summary>Runs of taps that players make in many modes.</summary>
public static class Moves
{
    internal const string Video = "RewardedAd";

    private static readonly string[] AdCloseButtons =
        ["InterstitialAd/btn_close_ad", "Trap(Clone)/btn_close", "AdCanvas/btn_close"];

    extension(Player game)
    {
        /// <summary>Taps a different tile for each letter of a word.</summary>
        public Player Spell(string word)
        {
            game.WaitUntil(() => game.Shows("SelectWord"), "the letter tiles");
            var tiles = game["SelectWord"].Children.Where(tile => tile.IsActive).ToList();
            foreach (var letter in word)
            {
                var tile = tiles.Find(tile => tile.All<Label>().First().Text == $"{letter}")
                    ?? throw new PlayException($"No tile is left for the {letter} of {word}.");
                tiles.Remove(tile);
                game.Tap($"SelectWord/{tile.Name}");
            }

            return game;
        }

        /// <summary>
        /// Gives the right answer to a word, picture or choice question, and confirms it where that is asked.
        /// </summary>
        public Player Solve() => game.IsChoiceQuestion
            ? game.Tap($"choice{game.Game.Section.CorrectId}")
            : game.IsTwoAnswerQuestion ? game.PickAnswer(game.RightOfTwo)
            : game.Game.Section.Correct is { Length: > 0 } word
                ? game.Spell(word).Tap("btn_ok")
                : game.TapAnswer().ConfirmMarker();

        /// <summary>Gives a wrong answer to a word, picture or choice question.</summary>
        public Player Miss() => game.IsChoiceQuestion
            ? game.Tap($"choice{(game.Game.Section.CorrectId % game.Game.Section.QuizChoice.Count) + 1}")
            : game.IsTwoAnswerQuestion ? game.PickAnswer(3 - game.RightOfTwo)
            : game.Game.Section.Correct is { Length: > 0 } word
                ? game.Spell(word[1..] + word[0]).Tap("btn_ok")
                : game.TapWrong().ConfirmMarker();

        /// <summary>
        /// Picks answer A (1) or B (2), and says yes to it where that is asked. Where the two answers wait behind the
        /// answer button, it is tapped first.
        /// </summary>
        public Player PickAnswer(int answer)
        {
            if (!game.Shows("ItemSelect") && game.CanTap("btn_answer"))
            {
                game.Tap("btn_answer");
            }

            game.WaitUntil(() => game.CanTap("ItemSelect/btn_A"), "the two answers");
            game.Tap(answer == 1 ? "ItemSelect/btn_A" : "ItemSelect/btn_B").Wait(0.5f);
            return game.Shows("ItemConfirm") ? game.Tap("ItemConfirm/btn_yes") : game;
        }

        /// <summary>Waits for the rewarded video, and watches it to its end.</summary>
        public Player WatchVideo() => game
            .WaitUntil(() => game.Shows(Video), "a rewarded video")
            .WaitUntil(() => !game.Shows(Video), "the end of the video");

        /// <summary>Says yes to the offer of a rewarded video, and watches it to its end.</summary>
        public Player AcceptVideo() => game.Tap("YesNoBox/btn_yes").WatchVideo();

        /// <summary>
        /// Lets a change of screen end, and closes each full-screen ad that is up or about to spring.
        /// </summary>
        public Player CloseAds()
        {
            game.WaitUntil(
                () => !game.Get<LayerManager>().IsChanging && !game.Get<UIManager>().ButtonLock,
                "the buttons to react");
            return AdCloseButtons.FirstOrDefault(game.CanTap) is { } close ? game.Tap(close).CloseAds() : game;
        }

        private bool IsChoiceQuestion => game.Get<LayerManager>().Current is TypedQuizScreenBase;

        private bool IsTwoAnswerQuestion => game.Get<LayerManager>().Current?.Node.Find("Pick") is { } pick
            && pick.GetOrNone<TwoAnswerPick>() is not null;

        /// <summary>The two-button quiz judges by the choice's number, the two-choice game by the picture's.</summary>
        private int RightOfTwo => game.Get<LayerManager>().Current is Rz_QuizPlayLayer
            ? game.Game.Section.CorrectId
            : game.Game.Section.CorrectNumber;

        private Player ConfirmMarker() => game.Shows("AnswerButton") ? game.Tap("AnswerButton") : game;
    }
}
