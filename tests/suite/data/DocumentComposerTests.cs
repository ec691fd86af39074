/*
 * Composes small documents from an in-memory set of files and compares the result, or the error,
 * with the expected text. The cases cover whole includes, includes of one part by a path after
 * "#", and members laid over what was included.
 */
using System.Text;
using System.Text.Json;
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class DocumentComposerTests
{
    /// <summary>
    /// Single quotes stand for double ones to keep the rows readable. Compose swaps them on the way
    /// in and back on the way out, so no test text may hold a real apostrophe.
    /// </summary>
    private const string Case = "{'name':'Cake','section':[{'q':'a','x':1},{'q':'b'}]}";

    /// <summary>
    /// Over an included array, an object with index keys changes single elements: '0' replaces q in
    /// the first and keeps its x. An array in the same place replaces the whole list.
    /// </summary>
    [Theory]
    [InlineData("[{'$include':'case'},{'$include':'case'}]", $"[{Case},{Case}]")]
    [InlineData("{'$include':'case#/section/1','x':2}", "{'q':'b','x':2}")]
    [InlineData("{'$include':'alias#/section/0/q'}", "'a'")]
    [InlineData("{'$include':'case','name':null,'section':[]}", "{'name':null,'section':[]}")]
    [InlineData(
        "{'$include':'alias','section':{'0':{'q':{'$include':'case#/name'}}}}",
        "{'name':'Pie','section':[{'q':'Cake','x':1},{'q':'b'}]}")]
    [InlineData("{'a':{'x':1},'b':{'$include':'main#/a','y':2}}", "{'a':{'x':1},'b':{'x':1,'y':2}}")]
    public void Includes_are_replaced_and_overlaid(string main, string expected) =>
        Assert.Equal(expected, Compose(main));

    /// <summary>
    /// The included section has elements 0 and 1, so both the path and the overlay that name 2 must
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("{'a':{'$include':'main'}}", "Circular include")]
    [InlineData("{'$include':'nothing'}", "\"nothing\"")]
    [InlineData("{'$include':'case#/section/2'}", "\"case#/section/2\"")]
    [InlineData("{'$include':'case','section':{'2':{}}}", "no element 2")]
    [InlineData("{'a':1,'a':2}", "documents/main.json")]
    public void A_broken_document_says_what_is_wrong(string main, string reason) =>
        Assert.Contains(reason, Assert.Throws<JsonException>(() => Compose(main)).Message);

    private static string? Compose(string main)
    {
        var files = new Dictionary<string, string>
        {
            ["documents/main.json"] = main,
            ["documents/case.json"] = Case,
            ["documents/alias.json"] = "{'$include':'case','name':'Pie'}",
        };
        // A null from this function tells the composer that there is no such file.
        var composer = new DocumentComposer(
            path => files.TryGetValue(path, out var text) ? Encoding.UTF8.GetBytes(text.Replace('\'', '"')) : null);
        return composer.Compose("main")?.ToJsonString().Replace('"', '\'');
    }
}
