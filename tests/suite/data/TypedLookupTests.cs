/*
 * Checks typed lookups in a decoded JSON object, the log lines that explain a failed lookup, and
 * the decoder itself. PlainJson turns the text into a dictionary, and JsonUtility_Vq.GetData reads
 * an entry as the wanted type or returns false. The lookups are static but write to the log of the
 * scene, so the scene must exist first.
 */
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class TypedLookupTests : IDisposable
{
    private readonly ServiceScene _game = new();
    private readonly Dictionary<string, object?> _reply =
        PlainJson.DecodeObject("""{"small": 7, "big": 5000000000, "text": "7", "none": null}""")!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Fitting_entries_are_delivered_in_silence()
    {
        // The decoder yields whole numbers as Int64, so even this plain lookup converts.
        Assert.Equal((true, 7), Get<int>("small"));
        Assert.Equal((true, 7f), Get<float?>("small"));
        Assert.Equal((true, "7"), Get<string>("text"));
        Assert.Equal((true, null), Get<string>("none"));
        Assert.Equal((true, null), Get<int?>("none"));
        Assert.Empty(_game.Log.Lines);
    }

    /// <summary>
    /// A null does not fit a plain int, and the text 7 is not read as a number. The big value has a
    /// fitting kind but overflows an int, so its warning ends with the exception.
    /// </summary>
    [Theory]
    [InlineData("absent", "not found key=[absent]")]
    [InlineData("none", "value is null. needType=System.Int32 key=[none]")]
    [InlineData("text", "not match type. needType=System.Int32 valueType=System.String key=[text]")]
    [InlineData("big", "fail type=System.Int32 key=[big] e=")]
    public void A_failed_lookup_is_explained(string key, string warning)
    {
        Assert.Equal((false, 0), Get<int>(key));
        Assert.StartsWith($"JsonUtility#GetData {warning}", _game.Log.Lines.First());
        Assert.Equal($"JsonUtility#GetData fail type=System.Int32  key=[{key}]", _game.Log.Lines.ElementAt(1));
        // After the two explaining lines the whole reply is dumped, including entries that were
        // not asked for.
        Assert.Contains("  key[none] = [] null", _game.Log.Lines);
    }

    [Fact]
    public void A_dump_indents_nested_collections()
    {
        JsonUtility_Vq.DumpLog(PlainJson.DecodeObject("""{"list": [1, "a"]}"""));

        // A list prints as its type name, so the same text is expected both as the value and as
        // the type.
        var list = typeof(List<object>);
        Assert.Equal(
            [
                "===== START =========================",
                $"  key[list] = [{list}] {list}",
                "    ----- start -------------------------",
                "      0 = [1] System.Int64",
                "      1 = [a] System.String",
                "    ----- end -------------------------",
                "====== END ========================",
            ],
            _game.Log.Lines);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{")]
    public void Only_an_object_decodes(string text) => Assert.Null(PlainJson.DecodeObject(text));

    /// <summary>
    /// Pairs the result with the value, so one comparison also covers what a failed lookup leaves
    /// behind.
    /// </summary>
    private (bool, T?) Get<T>(string key) => (JsonUtility_Vq.GetData<T>(_reply, key, out var value), value);
}
