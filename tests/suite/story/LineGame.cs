using System.Text.Json.Nodes;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>The chat build with a script of the test's own in place of the first case.</summary>
internal static class LineGame
{
    /// <param name="rows">What each row sets beyond a plain bubble of Wren's, as JSON members.</param>
    public static Player Open(params string[] rows) => Open(Builds.Chat, rows);

    public static Player Open(Build build, params string[] rows) =>
        Start(build, status: null, rows).Tap("btn_start").WaitFor<LinePlayLayer>().PastCards();

    /// <param name="status">What the two status records set, as JSON members.</param>
    public static Player Start(Build build, string? status, params string[] rows)
    {
        var setup = new Setup
        {
            EditDocument = document =>
            {
                document["data"]![0]!["section"] = new JsonArray([.. rows.Select(Row)]);
                foreach (var (key, value) in JsonNode.Parse($"{{{status}}}")!.AsObject())
                {
                    document["status_android"]![key] = value?.DeepClone();
                    document["status"]![key] = value?.DeepClone();
                }
            },
        };
        return Player.Start(build, setup);
    }

    /// <summary>A question whose choices lead to the rows numbered, counted from 1 as jumps are.</summary>
    public static string Question(string correct, int first, int second, int third) => $$"""
        "talk": "Well?", "event": "問題", "correct": "{{correct}}",
        "line_choice": [
            { "text": "One", "junp_talkId": {{first}} },
            { "text": "Two", "junp_talkId": {{second}} },
            { "text": "Three", "junp_talkId": {{third}} }
        ]
        """;

    /// <summary>A riddle on the first case's picture, whose hit and miss lead to the rows numbered.</summary>
    public static string Riddle(int hit, int miss) => $$"""
        "event": "絵解き", "illust": "rainy-alibi.png", "question": "Tap the umbrella.",
        "answer_x": 210, "answer_y": 362, "answer_w": 104, "answer_h": 364,
        "line_choice": [{ "text": "", "junp_talkId": {{hit}} }, { "text": "", "junp_talkId": {{miss}} }]
        """;

    public static string Talking(string text) => $""" "talk": "{text}" """;

    private static JsonNode Row(string members)
    {
        var row = new JsonObject
        {
            ["chara_id"] = "2",
            ["chara_name"] = "Inspector Wren",
            ["talk"] = "",
            ["event"] = "",
            ["status"] = "",
            ["correct"] = "",
        };
        foreach (var (key, value) in JsonNode.Parse($"{{{members}}}")!.AsObject())
        {
            row[key] = value?.DeepClone();
        }

        return row;
    }
}
