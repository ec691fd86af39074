using Riddlebox.Data;
using Riddlebox.Modes.Common;

namespace Riddlebox.Tests;

/// <summary>The rules of the documents whose items are dragged onto the pictures.</summary>
internal static class ItemLint
{
    /// <param name="readings">Each item has a reading, and none is right or wrong; otherwise one item is right.</param>
    public static IEnumerable<string> Faults(IEnumerable<StageData> stages, int items, bool readings) =>
        stages.SelectMany(stage => SectionIds(stage).Concat(stage.Section.SelectMany((section, index) =>
            Items(section, items, readings).Select(fault => $"{stage.StageName}, section {index}: {fault}"))));

    /// <summary>The title and the how-to come with the section whose id is 1, so the ids count from there.</summary>
    private static IEnumerable<string> SectionIds(StageData stage)
    {
        var ids = stage.Section.Select(section => section.SectionID).ToList();
        if (!ids.SequenceEqual(Enumerable.Range(1, ids.Count)))
        {
            yield return $"{stage.StageName}: the section ids are {string.Join(", ", ids)}, not 1 to {ids.Count}.";
        }
    }

    private static IEnumerable<string> Items(Section section, int count, bool readings)
    {
        var names = ItemTray.ItemsOf(section, count);
        if (names.Any(string.IsNullOrEmpty) || names.Distinct().Count() < count)
        {
            yield return $"it needs {count} different items.";
        }

        if (readings)
        {
            string?[] texts = [section.Answer1st, section.Answer2nd, section.Answer3rd, section.Answer4th];
            if (texts.Any(string.IsNullOrWhiteSpace))
            {
                yield return "every item needs its reading.";
            }
        }
        else if (section.CorrectNumber < 1 || section.CorrectNumber > count || string.IsNullOrEmpty(section.Answer))
        {
            yield return $"item {section.CorrectNumber} is not one of the {count} shown, or it has no answer.";
        }
    }
}
