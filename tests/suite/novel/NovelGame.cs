using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Novel;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>Starts the novel build with changes, and makes the moves that its tests share.</summary>
internal static class NovelGame
{
    /// <summary>Starts at the top screen, with the document in.</summary>
    public static Player Start(Build? build = null, Action<JsonNode>? editStages = null)
    {
        var setup = new Setup { EditDocument = document => editStages?.Invoke(document["data"]!) };
        var game = Player.Start(build ?? Builds.Novel, setup);
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    public static Build With(NovelManager switches) => Builds.Novel with { Managers = () => [switches] };

    extension(Player game)
    {
        public (int Stage, int Section) Place => (game.Game.SelectStageNumber, game.Game.CurrentSection);

        public IEnumerable<string> Rows => game["Content"].Children.Select(row => row.Name);

        /// <summary>As much of the frontmost typed text as stands.</summary>
        public string Typed =>
            string.Concat(game["text"].Label.Text.Take(game["text"].Label.VisibleLetters));

        /// <summary>Starts play at a page, as if everything before it had been solved in an earlier run.</summary>
        public Player ResumeAt(int stage, int section)
        {
            game.Game.GetLevelSaveData(stage).status = StageStatus.Open;
            (game.Game.LastCompletedStage, game.Game.LastCompletedSection) = (stage, section);
            return game.Tap("btn_start").WaitUntil(() => game.Screen != nameof(NovelTopLayer), "a page");
        }

        /// <summary>Closes whatever comes before the current page can be answered.</summary>
        public Player ReadOn()
        {
            game.WaitUntil(() => game.Screen is nameof(NovelQuizLayer) or nameof(NovelEtokiLayer), "a page");
            if (game.Shows<NovelTopDialog>())
            {
                game.Tap("NovelTopDialog/btn_close");
            }

            return game.Screen == nameof(NovelEtokiLayer) ? game.Tap("QuestionDialog/btn_close") : game;
        }

        /// <summary>Answers the current page rightly, and goes to its answer screen.</summary>
        public Player SolvePage()
        {
            var page = game.Game.Section;
            var answered = page.Trigger == 0 ? game.Solve() : game.Tap($"choice{page.CorrectId}");
            answered.Tap("NovelClearLayer/btn_next").WaitFor<NovelNextLayer>();
            return game.Shows<ClassDialog>() ? game.Tap("ClassDialog/btn_close") : game;
        }

        public Player TurnPage() => game.Tap("NovelNextLayer/btn_next").Tap("NovelEndDialog/btn_close");
    }
}
