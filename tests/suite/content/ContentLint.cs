using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Riddlebox.Data;
using Riddlebox.Framework;

namespace Riddlebox.Tests;

/// <summary>The rules that every bundled document keeps. Each yields one line for each fault that it finds.</summary>
internal static partial class ContentLint
{
    public static IEnumerable<string> Faults(JsonNode document, IEnumerable<StageData> stages, Resources resources) =>
    [
        .. Records(document).SelectMany(record => UnresolvedNames(record, resources)),
        .. stages.SelectMany(stage => stage.Section.SelectMany((section, index) =>
            StrayAreas(stage, section, resources).Concat(MissingTiles(section)).Concat(MissingChoice(section))
                .Concat(UnfairChoices(section)).Concat(UnfairPair(section))
                .Select(fault => $"{stage.StageName}, section {index}: {fault}"))),
        .. stages.SelectMany(SharedSectionIds),
        .. Records(document).SelectMany(ItemLint.Faults),
    ];

    /// <summary>The most choices that a question's screen has buttons for.</summary>
    private const int ChoiceButtons = 4;

    [GeneratedRegex(@"\.(png|jpg|mp4|webp)$")]
    private static partial Regex FileExtension();

    private static IEnumerable<JsonObject> Records(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(member => Records(member.Value)).Prepend(record),
        JsonArray list => list.SelectMany(Records),
        _ => [],
    };

    private static IEnumerable<string> UnresolvedNames(JsonObject record, Resources resources)
    {
        foreach (var (key, node) in record)
        {
            if (node is not JsonValue value || !value.TryGetValue(out string? name) || name.Length == 0)
            {
                continue;
            }

            var row = ResourceKey.All.FirstOrDefault(row => row.Key == key && row.When(record));
            if (!FileExtension().IsMatch(name) && row is null or { MayBeText: true })
            {
                continue;
            }

            if (row is null)
            {
                yield return $"{node.GetPath()}: \"{name}\" is a file name. Add its key to {nameof(ResourceKey)}.All.";
            }
            else if (row.InEveryFolder)
            {
                foreach (var folder in row.Folders.Where(folder => !Has(folder)))
                {
                    yield return $"{node.GetPath()}: \"{name}\" is not in {folder}.";
                }
            }
            else if (!row.Folders.Any(Has))
            {
                yield return $"{node.GetPath()}: \"{name}\" is not in {string.Join(" or ", row.Folders)}.";
            }

            bool Has(string folder) => resources.HasPicture(folder + FileExtension().Replace(name, ""));
        }
    }

    private static IEnumerable<string> StrayAreas(StageData stage, Section section, Resources resources)
    {
        (Vector2 Centre, Vector2 Size)[] areas =
        [
            (new(section.AnswerX, section.AnswerY), new(section.AnswerW, section.AnswerH)),
            (new(section.Answer2X, section.Answer2Y), new(section.Answer2W, section.Answer2H)),
        ];
        var name = Illustrations.BareName(section.Illust is { Length: > 0 } own ? own : stage.Illust ?? "");
        foreach (var (centre, size) in areas.Where(area => area != default))
        {
            var picture = resources.Picture(Illustrations.StageFolder + name).Size;
            var room = Vector2.Min(centre, picture - centre) * 2;
            if (size.X <= 0 || size.Y <= 0 || size.X > room.X || size.Y > room.Y)
            {
                yield return $"the answer area of {size} around {centre} does not lie inside \"{name}\".";
            }
        }
    }

    private static IEnumerable<string> MissingTiles(Section section)
    {
        var tiles = section.Tiles.Where(tile => !string.IsNullOrEmpty(tile)).ToList();
        if (tiles.Count > 0 && section.Correct is { } word && !word.All(letter => tiles.Remove($"{letter}")))
        {
            yield return $"\"{word}\" cannot be spelled from its tiles.";
        }
    }

    /// <summary>A question of choices offers at least two, and its right one is among those that are shown.</summary>
    private static IEnumerable<string> UnfairChoices(Section section)
    {
        var shown = Math.Min(section.QuizChoice.Count, ChoiceButtons);
        if (section.QuizChoice.Count == 0)
        {
            yield break;
        }

        if (shown < 2)
        {
            yield return "a question needs two choices at least.";
        }

        if (section.CorrectId < 1 || section.CorrectId > shown)
        {
            yield return $"choice {section.CorrectId} is not one of the {shown} shown.";
        }
    }

    /// <summary>
    /// Progress is kept by section ids, so a stage must not give one id twice. Ids count from 1; a section without
    /// one, such as a chat row, reads as 0.
    /// </summary>
    private static IEnumerable<string> SharedSectionIds(StageData stage) => stage.Section
        .Where(section => section.SectionID != 0)
        .GroupBy(section => section.SectionID).Where(ids => ids.Count() > 1)
        .Select(ids => $"{stage.StageName}: section id {ids.Key} is given {ids.Count()} times.");

    private static IEnumerable<string> MissingChoice(Section section)
    {
        // A quiz page judges by the button's place, and its answer screen looks the choice up by its id.
        var onButton = section.QuizChoice.Take(4).ElementAtOrDefault(section.CorrectId - 1);
        if (section.Trigger != 0 && onButton?.ChoiceID != section.CorrectId)
        {
            yield return $"choice {section.CorrectId} is not on the button of that number.";
        }
    }

    /// <summary>A two-choice question shows two pictures, and one of them must be the right answer.</summary>
    private static IEnumerable<string> UnfairPair(Section section)
    {
        // A section of more items has them dragged, and its own rules.
        if (!string.IsNullOrEmpty(section.ItemImage3rd))
        {
            yield break;
        }

        if (section.CorrectNumber != 0 && section.CorrectNumber is not (1 or 2))
        {
            yield return $"picture {section.CorrectNumber} is not one of the two shown.";
        }

        if (section.CorrectNumber != 0 && (string.IsNullOrEmpty(section.ItemImage1st) || string.IsNullOrEmpty(section.ItemImage2nd)))
        {
            yield return "a two-choice question needs both pictures.";
        }
    }
}
