namespace Riddlebox.Ui;

/// <summary>
/// The pieces that layouts are written in. Each call makes a new node, centred in its parent until it is placed.
/// This file holds the texts; all of them shrink to fit rather than spill over.
/// </summary>
public static partial class Widgets
{
    /// <summary>A long text shrinks to this share of its size at most.</summary>
    private const float SmallestShare = 0.5f;

    /// <summary>One line across the content width, until it is sized otherwise.</summary>
    public static Node Words(string name, string? text, float size, Color color, bool bold = false) =>
        new Node(name).Sized(Theme.ContentWidth, size * 1.5f).With(new Label
        {
            Text = text,
            FontSize = size,
            SmallestFontSize = size * SmallestShare,
            Color = color,
            IsBold = bold,
        });

    public static Node Heading(string name, string? text, Color color) =>
        Words(name, text, Theme.HeadingSize, color, bold: true);

    /// <summary>A heading set tight, so that a long one breaks into two lines before it gets too small.</summary>
    public static Node Title(string name, string? text, Color color) =>
        Heading(name, text, color).Styled(label => label.LineHeight = 1.1f);

    public static Node Body(string name, string? text, Color color) => Words(name, text, Theme.BodySize, color);

    public static Node Note(string name, string? text, Color color) => Words(name, text, Theme.NoteSize, color);

    /// <summary>Small spaced capitals, such as a case number.</summary>
    public static Node Eyebrow(string name, string? text, Color color) =>
        Words(name, text, Theme.CaptionSize, color, bold: true).Styled(label => label.Tracking = 0.08f);

    /// <summary>The game's name.</summary>
    public static Node Logo() =>
        Words("logo", "RIDDLEBOX", 92, Theme.Paper, bold: true).Styled(label => label.Tracking = 0.03f);

    /// <summary>Hangs the English caption, if its text has one, below a Japanese text.</summary>
    public static Node Captioned(this Node text, Color color, float size = Theme.BodySize) => text.Holding(
        Words("caption", "", size, color).Sized(text.Width, size * 1.5f).FromBottom(-size * 0.75f).With(new Caption()));

    /// <summary>A text of any length: a short one is centred in the area, and a long one scrolls.</summary>
    public static Node ScrollText(
        string name, float width, float height, Color color, float size = Theme.BodySize, float lineHeight = 1.45f)
    {
        const float ThumbRoom = 20;
        var text = new Label { FontSize = size, Color = color, LineHeight = lineHeight, GrowsFrom = height };
        return ScrollView.Around(name, new Node("Text").Sized(width, height).With(text), Theme.Muted)
            .Sized(width + (2 * ThumbRoom), height);
    }
}
