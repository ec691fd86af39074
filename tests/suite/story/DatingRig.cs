using System.Text.Json.Nodes;
using Riddlebox.Data;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>Plain screens with the dating managers over a small document of characters, for their rules.</summary>
internal static class DatingRig
{
    /// <summary>
    /// Six characters: three men, then three women, the first of each open. Each part has three questions, whose
    /// answers score their number (1 to 4), so a run's score is easy to steer.
    /// </summary>
    public static Player Start(Func<int, string>? parts = null, Dictionary<string, string>? files = null)
    {
        var build = PlainGame.Build with { Managers = () => [new DateManager(), new DateOriginalManager()] };
        var setup = PlainGame.World(edit: document => document["data"] = JsonNode.Parse(Characters(parts))) with
        {
            Files = files ?? [],
        };
        var game = Player.Start(build, setup);
        return game.WaitUntil(() => game.Game.LoadDone, "the document");
    }

    public static string Part(int questions, Func<int, int>? sectionId = null) =>
        $$"""{"type": 1, "analyticsId": 5, "section": [{{string.Join(',', Enumerable.Range(1, questions).Select(n =>
            $$"""
            {"sectionId": {{sectionId?.Invoke(n) ?? n}}, "bg": "date-cafe.png", "text_question": "Q{{n}}",
             "text_answer_1": "A1", "text_answer_2": "A2", "text_answer_3": "A3", "text_answer_4": "A4",
             "score1": 1, "score2": 2, "score3": 3, "score4": 4}
            """))}}]}""";

    private static string Characters(Func<int, string>? parts) =>
        $"[{string.Join(',', Enumerable.Range(1, 6).Select(id => $$"""
            {"stageId": {{id}}, "charaId": {{id}}, "name": "Partner {{id}}", "gender": {{(id - 1) / 3}},
             "first_open": {{(id % 3 == 1 ? 1 : 0)}}, "type": [{{parts?.Invoke(id) ?? $"{Part(3)},{Part(3)}"}}]}
            """))}]";

    extension(Player game)
    {
        internal StageData Character(int stageId) => game.Game.Stages[stageId - 1];

        /// <summary>Plays a part through, confirming the same answer to each question, and records the result.</summary>
        internal DatingResult Finish<T>(DatingManagerBase<T> run, int stageId, int choice, bool date = false)
            where T : DatingManagerBase<T>
        {
            run.StartPart(game.Character(stageId), date ? DatingManagerBase<T>.DateType.Date : default);
            while (true)
            {
                run.ScoreChoice(choice);
                if (run.IsLastQuestion)
                {
                    return run.RecordResult();
                }

                run.NextQuestion();
            }
        }
    }
}
