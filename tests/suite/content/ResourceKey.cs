using System.Text.Json.Nodes;

namespace Riddlebox.Tests;

/// <summary>A key of the documents whose value names a picture or a video.</summary>
/// <param name="Folders">Where the modes that read the key look for it. One of them must have it.</param>
internal sealed record ResourceKey(string Key, params string[] Folders)
{
    /// <summary>
    /// Every such key. A mode that reads another one, or reads one from another folder, adds it here. The first row
    /// that fits a value counts, so rows with a condition come before the plain row for their key.
    /// </summary>
    public static IReadOnlyList<ResourceKey> All { get; } =
    [
        new("illust", "illust/item/") { When = record => record.ContainsKey("rarity") },
        new("illust", "illust/line/")
        {
            When = record => record.ContainsKey("chara_id")
                && record.GetPath().StartsWith("$.dummy", StringComparison.Ordinal),
        },
        new("illust", "illust/stage/"),
        new("illust2", "illust/stage/"),
        new("question_image", "illust/question_image/") { When = record => record.ContainsKey("trigger") },
        new("question_image", "illust/stage/") { When = record => record.ContainsKey("w1") },
        new("question_image", "illust/question_image/"),
        new("hint", "illust/hint/") { MayBeText = true },
        new("item_img1", "illust/item/") { When = IsDropSection },
        new("item_img2", "illust/item/") { When = IsDropSection },
        new("item_img3", "illust/item/") { When = IsDropSection },
        new("item_img4", "illust/item/") { When = IsDropSection },
        new("item_img5", "illust/item/") { When = IsDropSection },
        new("answer_image", "illust/item/") { When = IsDropSection },
        new("bad_image", "illust/stage/") { When = IsDropSection },
        new("answer_image", "illust/result/", "illust/answer/")
        {
            When = record => record.ContainsKey("correct_img_num"), InEveryFolder = true,
        },
        new("answer_image", "illust/answer/"),
        new("item_img1", "illust/result/"),
        new("item_img2", "illust/result/"),
        new("bad_image", "illust/answer/"),
        new("answer_1st", "illust/comic/") { MayBeText = true },
        new("result_image", "illust/result/"),
        new("bg", "illust/stage/"),
    ];

    /// <summary>
    /// A section whose items are dragged onto the picture: its items and its answer item come from the items' folder,
    /// and its wrong-answer note shows the scene again.
    /// </summary>
    private static bool IsDropSection(JsonObject record) => record.ContainsKey("item_zoom");

    /// <summary>The row holds only for the records that this accepts.</summary>
    public Func<JsonObject, bool> When { get; init; } = _ => true;

    /// <summary>
    /// Every folder must have the picture, and not only one of them: the two-choice quiz reveals its answer from one
    /// and explains it from the other.
    /// </summary>
    public bool InEveryFolder { get; init; }

    /// <summary>A value without a file extension is a text for the player, not a name.</summary>
    public bool MayBeText { get; init; }
}
