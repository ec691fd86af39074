using System.Text.Json.Nodes;

namespace Riddlebox.Tests;

/// <summary>The rules of the stages whose sections are answered by dragging an item onto the picture.</summary>
internal static class ItemLint
{
    private static readonly string[] ItemKeys = ["item_img1", "item_img2", "item_img3", "item_img4", "item_img5"];

    /// <summary>What each of the four items of a personality question says about the player who chose it.</summary>
    private static readonly string[] ReadingKeys = ["answer_1st", "answer_2nd", "answer_3rd", "answer_4th"];

    /// <param name="stage">A stage of the document; only those whose sections say how large a dropped item shows
    /// (which only the drop screens read) are looked at.</param>
    public static IEnumerable<string> Faults(JsonObject stage)
    {
        if (stage["section"] is not JsonArray list
            || list.OfType<JsonObject>().ToList() is not { Count: > 0 } sections
            || !sections.TrueForAll(section => section.ContainsKey("item_zoom")))
        {
            yield break;
        }

        // The title and the way on go by the ids, which stand for the sections' places.
        var name = Text(stage, "stageName");
        var ids = sections.Select(section => (int?)section["sectionId"] ?? 0);
        if (!ids.SequenceEqual(Enumerable.Range(1, sections.Count)))
        {
            yield return $"{name}: the section ids do not count from 1 to {sections.Count}.";
        }

        foreach (var (index, section) in sections.Index())
        {
            var items = ItemKeys.Select(key => Text(section, key)).ToList();
            var shown = items.Where(item => item.Length > 0).ToList();
            var where = $"{name}, section {index}";
            if (shown.Count is < 3 or > 5)
            {
                yield return $"{where}: {shown.Count} items; a fair choice has three to five.";
            }

            if (shown.Distinct().Count() != shown.Count)
            {
                yield return $"{where}: an item is offered twice.";
            }

            var correct = (int?)section["correct_img_num"] ?? 0;
            if (section.ContainsKey(ReadingKeys[0]))
            {
                // No item is right: each has its reading, and the screen shows a slot for each.
                if (shown.Count != ReadingKeys.Length || ReadingKeys.Any(key => Text(section, key).Length == 0))
                {
                    yield return $"{where}: a reading needs four items, and a text for each.";
                }
            }
            else if (items.ElementAtOrDefault(correct - 1) is not { Length: > 0 } right)
            {
                yield return $"{where}: item {correct} is not one of those shown.";
            }
            else if (right != Text(section, "answer_image"))
            {
                yield return $"{where}: the answer shows \"{Text(section, "answer_image")}\", not the right \"{right}\".";
            }
        }
    }

    private static string Text(JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
}
