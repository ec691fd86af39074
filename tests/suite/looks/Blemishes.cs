/*
 * Looks through the nodes that a game shows and describes in words whatever is hard to read or
 * tap. In checks texts for overflow and size, and buttons for size, ads, missing handlers and a
 * second way back; Untranslated looks for Japanese without an English caption. Both return lazy
 * queries that measure nodes while they are read, so a caller has to read the result before the
 * game moves on.
 */
using System.Text.RegularExpressions;
using Riddlebox.Framework;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>Finds what a player would hold against the picture that a game shows.</summary>
internal static partial class Blemishes
{
    /// <summary>A text of more lines than this is a paragraph rather than a name or a caption.</summary>
    private const int MostCaptionLines = 2;

    /// <summary>
    /// Measured sizes may be off by up to half a unit before they count as a blemish.
    /// </summary>
    private const float Rounding = 0.5f;

    public static IEnumerable<string> In(Player game)
    {
        var nodes = game.ShownNodes().ToList();
        // A button is whatever takes pointer events, whatever its name; IsUnbound goes the other
        // way and starts from the name.
        var buttons = nodes.FindAll(node => node.GetOrNone<IPointerHandler>() is not null);
        // One back button within reach is expected, so Skip(1) reports those after the first.
        return Labels(nodes).SelectMany(OfText)
            .Concat(buttons.Where(IsSmall).Select(button => $"{button} is too small to tap"))
            .Concat(buttons.Where(button => IsInPlay(game, button) && IsUnderAd(button))
                .Select(button => $"{button} lies under an ad"))
            .Concat(nodes.Where(IsUnbound).Select(button => $"{button} leads nowhere"))
            .Concat(buttons.Where(button => button.Name == "btn_back" && IsWithinReach(button)).Skip(1)
                .Select(button => $"{button} is a second back button"));
    }

    /// <summary>For a game in English: Japanese texts with no English in or below them.</summary>
    public static IEnumerable<string> Untranslated(Player game) => Labels(game.ShownNodes())
        .Where(label => Japanese().IsMatch(label.Text))
        .Where(label => !label.Node.All<Label>().Any(part => part.Lines.Any(line => line.Any(char.IsAsciiLetter))))
        .Select(label => $"{label.Node} has no caption for {label.Text}");

    /// <summary>
    /// Labels without a line are dropped, which also keeps OfText from dividing by zero lines.
    /// </summary>
    private static IEnumerable<Label> Labels(IEnumerable<Node> nodes) =>
        nodes.Select(node => node.GetOrNone<Label>()).OfType<Label>().Where(label => label.Lines.Any());

    private static IEnumerable<string> OfText(Label label)
    {
        // Positive on an axis where the text is larger than its node; the worse axis decides.
        var excess = label.TextSize - label.Node.Bounds.Size;
        if (Math.Max(excess.X, excess.Y) > Rounding)
        {
            yield return $"{label.Node} spills over";
        }

        var lines = label.Lines.Count();
        // Gives the size of the letters as they appear. A text 72 high in two lines with a line
        // height of 1.2 comes to 30.
        var size = label.TextSize.Y / lines / label.LineHeight;
        if (size + Rounding < (lines > MostCaptionLines ? Theme.NoteSize : Theme.CaptionSize))
        {
            yield return $"{label.Node} is too small to read at {size:0}";
        }
    }

    /// <summary>
    /// The handler may sit on a node below the named one.
    /// </summary>
    private static bool IsUnbound(Node node) =>
        node.Name.StartsWith("btn_", StringComparison.Ordinal) && !node.All<IPointerHandler>().Any();

    /// <summary>
    /// While a dialog is open, buttons outside it cannot be used, so an ad over them does no harm.
    /// </summary>
    private static bool IsInPlay(Player game, Node button) =>
        !game.Dialogs.Any() || button.GetAbove<DialogBase>() is not null;

    private static bool IsSmall(Node button) => Math.Min(button.Bounds.Size.X, button.Bounds.Size.Y) < Theme.TapSize;

    /// <summary>A list scrolls out from under an ad, and what fills the canvas is no control.</summary>
    private static bool IsUnderAd(Node button) =>
        button.GetAbove<ScrollView>() is null
        && button.Bounds.Size != Scene.CanvasSize
        && button.Scene.Root[CanvasLayer.Ads].Children.Any(ad => ad.IsActive && Overlap(ad, button));

    /// <summary>
    /// A button that something else covers at its centre does not count, such as the back button of
    /// a screen behind a dialog.
    /// </summary>
    private static bool IsWithinReach(Node button) => button.Scene.Root.NodeAt(button.Centre) == button;

    private static bool Overlap(Node one, Node other)
    {
        // The distance of the centres less half of both sizes. Two nodes 100 wide with centres 90
        // apart give -10 and overlap; at 100 apart they give 0 and merely touch. Both axes have to
        // be negative.
        var gap = Vector2.Abs(one.Centre - other.Centre) - ((one.Bounds.Size + other.Bounds.Size) / 2);
        return gap is { X: < 0, Y: < 0 };
    }

    /// <summary>
    /// One character from any of these three blocks makes a text Japanese.
    /// </summary>
    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]")]
    private static partial Regex Japanese();
}
