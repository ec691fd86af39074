using System.Text.Json.Nodes;
using Riddlebox.Modes.Shindan;

namespace Riddlebox.Tests;

/// <summary>Starts the personality build, and makes the moves that its tests share.</summary>
internal static class PersonalityGame
{
    /// <summary>Starts at the list of tests, with the document in and the opening read.</summary>
    public static Player Start(Setup? setup = null) => Start(Builds.Personality, setup);

    public static Player Start(Build build, Setup? setup = null)
    {
        var game = Player.Start(build, setup);
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start").Tap("OpeningLayer").Tap("OpeningLayer");
        return game.WaitFor<ShindanStageSelectLayer>();
    }

    public static Setup Editing(Action<JsonNode> edit, params string[] expected) =>
        new() { EditDocument = edit, Expected = expected };

    extension(Player game)
    {
        public ShindanManager Personality => game.Get<ShindanManager>();

        /// <summary>Picks a test from the list, and waits for its first question's answers.</summary>
        public Player PickTest(int stage) => game.Tap($"{stage}/Button").WaitFor<ShindanPlayLayer>();

        /// <summary>Taps an answer, 1 to 4, once the answers have come in.</summary>
        public Player TapAnswer(int answer) =>
            game.WaitFor<ShindanPlayLayer>().Tap($"choice/btn_{"ABCD"[answer - 1]}").WaitFor<ShindanCushionLayer>();

        /// <summary>Answers every question with the answer worth that much, says yes each time, and sees the reading.</summary>
        public Player TakeTest(int stage, int score) =>
            game.TakeTestToGate(stage, score).Tap("btn_movie").WatchVideo().WaitFor<ShindanResultLayer>();

        /// <summary>Answers every question with the answer worth that much, up to the gate before the reading.</summary>
        public Player TakeTestToGate(int stage, int score = 0)
        {
            game.PickTest(stage);
            while (game.Screen != nameof(ShindanConfirmLayer))
            {
                var choices = ShindanManager.Question.ShindanChoiceAnswer;
                game.TapAnswer(choices.Index().First(choice => choice.Item.Score == score).Index + 1).Tap("btn_yes");
                game.WaitUntil(() => game.Screen is nameof(ShindanPlayLayer) or nameof(ShindanConfirmLayer), "onwards");
            }

            return game.WaitFor<ShindanConfirmLayer>();
        }
    }
}
