using Riddlebox.Framework;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>The files in which a game keeps its progress.</summary>
internal static class StoredProgress
{
    public static readonly string[] FileNames =
        [SaveManager.FileName, SaveManager.BackupFileName, Preferences.FileName];

    /// <summary>The files of a player who stopped in the middle of a later stage.</summary>
    public static Dictionary<string, string> Of(Build build, int solved = 7)
    {
        using var game = Player.Start(build).SolveUntil(solved).Background();
        return FileNames.ToDictionary(name => name, name => File.ReadAllText(game.Folder[name]));
    }

    extension(Player game)
    {
        /// <summary>
        /// A chat keeps no count of what was solved; the rows behind its resume point count instead. A dating game's
        /// progress is its finished parts, which it keeps under keys of its own.
        /// </summary>
        internal (int Solved, int Stage, int Section) Progress =>
            (Math.Max(game.Game.GetAllClearCount(), game.Game.GetSectionCount(game.Game.LastCompletedStage)
                + game.Game.LastCompletedSection) + game.FinishedParts, game.Game.LastCompletedStage,
                Math.Max(game.Game.LastCompletedSection, 0));

        private int FinishedParts => game.Scene.Find<DateManager>() is null && game.Scene.Find<DateOriginalManager>() is null
            ? 0
            : game.Game.Stages.Sum(stage =>
            Enumerable.Range(1, 2).Count(part => game.Preferences.GetInt($"date_clear_{stage.StageId}_{part}") != 0));

        internal Player SolveUntil(int sections)
        {
            var player = new RandomPlayer(game, seed: 1);
            while (game.Progress.Solved is var solved && solved < sections)
            {
                player.Strive(() => game.Progress.Solved > solved, "a new section");
            }

            return game;
        }
    }
}
