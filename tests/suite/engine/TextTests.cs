/*
 * Checks how labels break, measure, align and colour their text. Add makes a label of fixed font
 * size on a node 120 high, and the tests then read its lines and text size or the painted pixels.
 */
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class TextTests : EngineTest
{
    // At this size a Japanese letter is 40 wide, so five of them fill a line.
    private const float FontSize = 40;
    /// <summary>
    /// Five letters take 200 and a sixth would need 240, so the spare 5 never lets another one in.
    /// </summary>
    private const float Width = 205;

    /// <summary>
    /// Closing marks and small letters may not begin a line, nor an opening bracket end one, so a
    /// neighbour moves down with them. In the sized case 40 + 40 + 80 is 160, and another 80 would
    /// pass 205.
    /// </summary>
    [Theory]
    [InlineData("Who took the last slice?", "Who took|the last|slice?")]
    [InlineData("a well-hidden clue", "a well-|hidden|clue")]
    [InlineData("0123456789012", "01234567|89012")]
    [InlineData("one\r\n\ntwo", "one||two")]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえお？」か", "あいうえ|お？」か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうえキャー", "あいうえ|キャー")]
    [InlineData("あいうえcake", "あいうえ|cake")]
    [InlineData("あい<size=80>うえ</size>お", "あいう|えお")]
    [InlineData("", "")]
    public void Lines_break_where_a_reader_expects(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Add(text).Lines));

    /// <summary>
    /// A tag counts only with a valid value and a properly nested end; otherwise it stays visible
    /// as text. In the crossed case the bold pair still works and just the colour tags show.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#f00>b</color></b><size=20>c</size>", "abc")]
    [InlineData("<color=\"red\">a</color>", "a")]
    [InlineData("<color=red>a", "<color=red>a")]
    [InlineData("a</b>", "a</b>")]
    [InlineData("<color=nope>a</color>", "<color=nope>a</color>")]
    [InlineData("<size=-1>a</size><size=NaN>b</size>", "<size=-1>a</size><size=NaN>b</size>")]
    [InlineData("<b><color=red>a</b></color>", "<color=red>a</color>")]
    [InlineData("1 < 2 <i>3</i>", "1 < 2 <i>3</i>")]
    public void Tags_vanish_and_malformed_ones_show(string text, string shown) =>
        Assert.Equal(shown, Assert.Single(Add(text, width: 2000).Lines));

    [Fact]
    public void A_label_cut_to_the_width_of_its_text_keeps_it_on_one_line()
    {
        const string Sentence = "The butler was in the pantry, polishing spoons, or so he says.";
        var label = Add("");
        for (var length = 1; length <= Sentence.Length; length++)
        {
            (label.Text, label.Node.Width) = (Sentence[..length], 2000);
            // The node gets exactly the width just measured, with nothing to spare. Measuring and
            // breaking must agree to the last bit for each prefix, or the last word would wrap.
            label.Node.Width = label.TextSize.X;
            Assert.Single(label.Lines);
        }
    }

    [Fact]
    public void A_long_text_shrinks_to_fit_or_makes_its_node_grow()
    {
        var (shrinking, growing) = (Add(new string('あ', 30)), Add(new string('あ', 30)));
        shrinking.SmallestFontSize = 10;
        growing.GrowsFrom = 50;

        Game.Step();

        // The lower bound catches a label that shrinks much further than its 120 high node
        // requires.
        Assert.InRange(shrinking.TextSize.Y, 70, shrinking.Node.Height);
        // Thirty letters at five a line make six lines.
        Assert.Equal(6 * FontSize * growing.LineHeight, growing.Node.Height, 0.01);
    }

    /// <summary>
    /// Two letters are 80 wide in a node of 205. From the left edge at -102.5 the first one's
    /// middle is at about -82, and at the other end it is at 102.5 - 80 + 20, about 42.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Start, -82)]
    [InlineData(TextAlign.Centre, -20)]
    [InlineData(TextAlign.End, 42)]
    public void Letters_are_aligned_and_coloured_and_keep_their_place_while_typed(TextAlign align, float first)
    {
        var label = Add("■<color=#ff0000>■</color>");
        label.Align = align;
        (float, float)[] places = [(first - 40, 0), (first, 0), (first + 40, 0)];

        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Red], ColorsAt(places));
        // The hidden letter still counts for the layout. Otherwise a centred or right-aligned text
        // would slide while it is typed.
        label.VisibleLetters = 1;
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Black], ColorsAt(places));
    }

    private Label Add(string text, float width = Width) =>
        Game.Add(new Node("label").Sized(width, 120)).Add(new Label { Text = text, FontSize = FontSize });
}
