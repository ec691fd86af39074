/*
 * Reads the game's sources as text and fails when a folder names a type that it must not know,
 * from a higher layer or from a mode beside it. SourcesIn strips comments and string texts,
 * TypesOf collects the types that the forbidden folders declare, and a capitalised word of the
 * tested files that is among them is an offence. Names that the permitted code also declares as
 * members are left out first. Matching goes by spelling alone, so it relies on top-level types at
 * the margin and members indented by four spaces.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Riddlebox.Tests;

/// <summary>The game is one assembly, so the compiler does not keep its folders' references running one way.</summary>
public sealed partial class LayeringTests
{
    /// <summary>From the bottom up. A folder may use the types of its own layer and of those before it.</summary>
    private static readonly string[][] Layers =
    [
        ["framework", "ui", "data", "ads"],
        ["modes/common"],
        ["modes/classic"],
        ["modes/picture", "modes/quiz", "modes/story",
            "modes/item/tool",
            "modes/item/itemtool",
            "modes/item/shinri",
            "modes/item/shindan",
            "modes/item/item",
        ],
        ["builds"],
    ];

    [Fact]
    public void No_folder_names_a_type_of_a_layer_above_it()
    {
        // Read into lists once, because the loop goes over the layers again and again and a lazy
        // query would read the files from disk each time.
        var sources = Layers.Select(folders => folders.SelectMany(SourcesIn).ToList()).ToList();
        var upward = new List<string>();
        foreach (var (layer, files) in sources.Index())
        {
            // A word that the layer declares as a member, such as a property named Game, is not that type.
            var above = TypesOf(sources.Skip(layer + 1).SelectMany(higher => higher))
                .Except(
                    sources.Take(layer + 1).SelectMany(lower => lower).SelectMany(file => Names(Member(), file.Code)))
                .ToHashSet();
            // The last layer has nothing above it, so its set is empty and it adds no offence.
            upward.AddRange(files.SelectMany(
                file =>
                    Names(Word(), file.Code).Where(above.Contains).Distinct().Select(type => $"{file.Name}: {type}")));
        }

        Assert.Empty(upward);
    }

    /// <summary>The modes that stand side by side, which reach each other's screens by name only.</summary>
    [Fact]
    public void No_mode_names_a_type_of_another()
    {
        string[] modes = ["modes/picture", "modes/quiz", "modes/story",
            "modes/item/tool",
            "modes/item/itemtool",
            "modes/item/shinri",
            "modes/item/shindan",
            "modes/item/item",
        ];
        var sideways = modes.SelectMany(mode =>
        {
            // Only this mode's own members excuse a word here, not those of the layers below it.
            var own = SourcesIn(mode).ToList();
            var others = TypesOf(modes.Except([mode]).SelectMany(SourcesIn))
                .Except(own.SelectMany(file => Names(Member(), file.Code))).ToHashSet();
            return own.SelectMany(file =>
                Names(Word(), file.Code).Where(others.Contains).Distinct().Select(type => $"{file.Name}: {type}"));
        });

        Assert.Empty(sideways);
    }

    /// <summary>
    /// Subfolders are included, so listing a parent of another listed folder would read the same
    /// files twice.
    /// </summary>
    private static IEnumerable<(string Name, string Code)> SourcesIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(GameFolder(), folder), "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetFileName(path), CommentOrText().Replace(File.ReadAllText(path), "")));

    private static IEnumerable<string> TypesOf(IEnumerable<(string Name, string Code)> files) =>
        files.SelectMany(file => Names(TopLevelType(), file.Code));

    private static IEnumerable<string> Names(Regex pattern, string code) =>
        pattern.Matches(code).Select(match => match.Groups["name"].Value);

    /// <summary>
    /// The compiler fills in this source file's path, so the tests may run from anywhere, but
    /// moving the file breaks the relative path.
    /// </summary>
    private static string GameFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../src/game");

    /// <summary>
    /// One pattern takes both, so that two slashes inside a text do not start a comment. The space
    /// before the closing quotes only keeps the pattern's last quote apart from them, and the
    /// option ignores it.
    /// </summary>
    [GeneratedRegex("""//.*|"(\\.|[^"\\\n])*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex CommentOrText();

    /// <summary>
    /// A nested type is indented and so is not found. At least one modifier must stand before the
    /// keyword.
    /// </summary>
    [GeneratedRegex(@"^\w[\w ]* (class|struct|record|enum|interface) (?<name>[A-Z]\w*)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    /// <summary>
    /// Finds Game in "private GameManager Game =&gt;", and, as the modifier is optional, also an
    /// enum's value that ends in a comma.
    /// </summary>
    [GeneratedRegex(
        @"^    ((public|protected|private|internal) [^=(\n]* )?(?<name>[A-Z]\w*)( =|\(| \{|,$)",
        RegexOptions.Multiline)]
    private static partial Regex Member();

    [GeneratedRegex(@"\b(?<name>[A-Z]\w*)")]
    private static partial Regex Word();
}
