/*
 * Checks which texts RemoteDocument.Parse accepts, how it converts their values and how it words a
 * refusal. The tests splice JSON fragments into a whole document, and StatusOf does so for members
 * of status_android alone. A refusal is a JsonException whose message, where the document's
 * structure or a value is at fault, starts with the path to the offending place.
 */
using System.Text.Json;
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class RemoteDocumentTests
{
    /// <summary>
    /// Members without their outer braces, to be spliced into an object. In the strings that start
    /// with two dollar signs, three opening braces are one literal brace followed by an insertion.
    /// </summary>
    private const string Statuses = """ "status": {}, "status_android": {} """;
    private const string Stages = """ "data": [{"stageName": "general", "section": [{}]}] """;

    [Fact]
    public void Absent_keys_and_nulls_leave_the_defaults()
    {
        var status = StatusOf(""" "share_link": null, "unknown": [{"isReview": {}}] """);
        var stage = RemoteDocument.Parse($$"""{{{Statuses}}, "data": [{"section": [{"w2": "B"}], "type": null}]}""")
            .Stages[0];

        Assert.Equal((1, 1L, 0, null), (status.ReviewOn, status.IPadBannerOn, status.IsReview, status.ShareLink));
        Assert.Empty(stage.Type);
        // A row has 14 tiles, and w2 fills the second: one null, B, then twelve nulls.
        Assert.Equal([null, "B", .. new string?[12]], stage.Section[0].Tiles);
    }

    /// <summary>
    /// A number with a zero fraction passes as an integer, so 3.0 gives 3. The trap count is a long
    /// and holds 5000000000, which is beyond an int.
    /// </summary>
    [Fact]
    public void Numbers_and_texts_convert_into_each_other()
    {
        var status = StatusOf("""
            "isReview": "1", "hint_count": 3.0, "trap_count": 5000000000, "trap_time": "1.5", "share_link": 123
            """);

        Assert.Equal((1, 3, 5_000_000_000), (status.IsReview, status.HintCount, status.TrapCount));
        Assert.Equal((1.5f, "123"), (status.TrapTime, status.ShareLink));
    }

    /// <summary>
    /// The last two rows swap the order, so neither the first nor the last key wins by position:
    /// the exact spelling does.
    /// </summary>
    [Theory]
    [InlineData(""" "ISREVIEW": 1 """)]
    [InlineData(""" "isReview": 1, "IsReview": 2 """)]
    [InlineData(""" "IsReview": 2, "isReview": 1 """)]
    public void A_key_in_another_case_counts_unless_the_exact_one_is_there(string members) =>
        Assert.Equal(1, StatusOf(members).IsReview);

    /// <summary>
    /// Null is refused for a number, though a text takes it as absent. A text accepts the whole
    /// number 123 but not 1.5, and 1e60 is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("isReview", "1.5")]
    [InlineData("isReview", "null")]
    [InlineData("isReview", "true")]
    [InlineData("isReview", "\"\"")]
    [InlineData("isReview", "\"yes\"")]
    [InlineData("hint_count", "5000000000")]
    [InlineData("trap_time", "1e60")]
    [InlineData("haptic_time", "\"NaN\"")]
    [InlineData("share_link", "1.5")]
    [InlineData("share_link", "{}")]
    public void A_value_that_does_not_convert_is_refused_by_name(string key, string value)
    {
        var refusal = Assert.Throws<JsonException>(() => StatusOf($"\"{key}\": {value}"));

        Assert.StartsWith($"$.status_android.{key} is not", refusal.Message);
    }

    /// <summary>
    /// An empty data_android is refused even when data has stages; there is no falling back.
    /// Indexes in a path count null entries too, so the 7 after a null is section[1]. ThrowsAny is
    /// needed because the JSON reader throws a type derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData($$"""{"status_android": {}, {{Stages}}}""", "$.status is missing")]
    [InlineData($$"""{"status": {}, "status_android": null, {{Stages}}}""", "$.status_android is missing")]
    [InlineData($$"""{{{Statuses}}}""", "$.data has no stages")]
    [InlineData($$"""{{{Statuses}}, {{Stages}}, "data_android": []}""", "$.data_android has no stages")]
    [InlineData($$"""{{{Statuses}}, "data": [{"section": {} }]}""", "$.data[0].section is not a list")]
    [InlineData($$"""{{{Statuses}}, "data": [null, {"section": [null, 7]}]}""", "$.data[1].section[1] is not an object")]
    [InlineData($$"""{{{Statuses}}, "data": [{"stageName": "\ud800"}]}""", "")]
    [InlineData("null", "$ is not an object")]
    [InlineData("<html>", "")]
    [InlineData("", "")]
    public void A_document_that_cannot_be_played_is_refused(string text, string reason) =>
        Assert.StartsWith(reason, Assert.ThrowsAny<JsonException>(() => RemoteDocument.Parse(text)).Message);

    /// <summary>
    /// Four entries give three stages, as only the null is dropped; the bare object becomes a stage
    /// without a name or rows.
    /// </summary>
    [Fact]
    public void Empty_stages_are_taken_and_null_rows_are_left_out()
    {
        var document = RemoteDocument.Parse($$"""
            {{{Statuses}}, "data": [null, {"stageName": "empty", "section": []}, {"section": [null, {"hint": "B"}]}, {}]}
            """);

        Assert.Equal(["empty", null, null], document.Stages.Select(stage => stage.StageName));
        Assert.Equal([0, 1, 0], document.Stages.Select(stage => stage.Section.Count));
        Assert.Equal("B", document.Stages[1].Section[0].Hint);
    }

    /// <summary>
    /// A null data_android counts as absent and lets data through. The text also starts with a byte
    /// order mark, which must not upset the parser.
    /// </summary>
    [Theory]
    [InlineData("null", "general")]
    [InlineData("""[{"stageName": "android", "section": [{}]}]""", "android")]
    public void The_android_stages_are_preferred(string android, string expected)
    {
        var document = RemoteDocument.Parse($"\uFEFF{{{Statuses}, {Stages}, \"data_android\": {android}}}");

        Assert.Equal(expected, Assert.Single(document.Stages).StageName);
    }

    /// <summary>
    /// The spaces around the inserted members keep the literal braces from merging with those of
    /// the insertion.
    /// </summary>
    private static Status StatusOf(string members) =>
        RemoteDocument.Parse($$"""{"status": {}, "status_android": { {{members}} }, {{Stages}}}""").StatusAndroid;
}
