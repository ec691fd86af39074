using System.Text.Json.Nodes;
using Riddlebox.Modes.Letters;

namespace Riddlebox.Tests;

/// <summary>Variations of the word riddles' build, and the moves that their tests share.</summary>
internal static class LetterGame
{
    /// <summary>The build with other switches, and one screen or dialog in place of its namesake.</summary>
    public static Build With(Func<MojiManager>? switches = null, Func<Node>? part = null)
    {
        var build = Builds.Letters;
        return build with
        {
            Managers = () => [switches?.Invoke() ?? new MojiManager()],
            Screens = () => Replaced(build.Screens(), part?.Invoke()),
            Dialogs = () => Replaced(build.Dialogs(), part?.Invoke()),
        };
    }

    /// <summary>Starts at the first riddle, past the tutorial.</summary>
    public static Player Play(Build? build = null, Setup? setup = null) =>
        Player.Start(build ?? With(), setup).Tap("btn_start").Tap("Scroll View/btn_close");

    /// <summary>Changes keys of the first riddle, given as the members of a JSON object.</summary>
    public static Setup FirstRiddle(string members) => new()
    {
        EditDocument = document =>
        {
            foreach (var (key, value) in JsonNode.Parse($"{{{members}}}")!.AsObject())
            {
                document["data"]![0]!["section"]![0]![key] = value?.DeepClone();
            }
        },
    };

    private static IEnumerable<Node> Replaced(IEnumerable<Node> nodes, Node? part) =>
        nodes.Select(node => node.Name == part?.Name ? part : node);

    extension(Player game)
    {
        public (int Stage, int Section) Riddle => (game.Game.SelectStageNumber, game.Game.CurrentSection);

        /// <summary>The row of slots, with a dot for an empty one.</summary>
        public string Slots => string.Concat(game["AnswerWord"].All<Label>().Select(slot => slot.Text.PadLeft(1, '.')));

        /// <summary>The letters of the tiles that show.</summary>
        public string Tiles => string.Concat(
            game["SelectWord"].Children.Where(tile => tile.IsActive).Select(tile => tile.All<Label>().First().Text));

        public string TextAt(string path) => game[path].All<Label>().First().Text;

        /// <summary>Spells the right word, and goes on to its answer screen.</summary>
        public Player SolveWord() => game.WaitFor<MojiireLayer>().Solve()
            .WaitFor<MojiClearLayer>().Tap("btn_next").WaitFor<MojiNextLayer>();
    }
}
