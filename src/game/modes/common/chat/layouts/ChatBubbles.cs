namespace Riddlebox.Modes.Common;

/// <summary>The looks of chat bubbles. Each spans the column, and fits its plate to what it is filled with.</summary>
public static class ChatBubbles
{
    public const float LineHeight = 1.3f;

    private const float TalkSize = 30;
    private const float TalkWidth = 460;
    private const float IconSide = Theme.TapSize;

    /// <summary>The distance from the column's edge to a plate without an icon, and to one with.</summary>
    private const float Gutter = 32, IconGutter = 132;

    private static readonly Color Mint = Color.Hex(0x9ce8d5);
    private static readonly Icon Tail = new(32, "M32 2C20 8 10 8 1 6c4 12 14 22 31 24z");

    /// <summary>The templates of a scripted chat, in the order of <see cref="BubbleKind"/>.</summary>
    public static IReadOnlyList<Func<Node>> Scripted =>
        [() => Notice(), () => Outgoing(), () => Incoming(), Picture];

    /// <summary>Narration, in the middle of the column.</summary>
    public static Node Notice(string text = "Text") => Bubble(
        new BubbleShape(text) { Side = Anchor.Top, Padding = new(26, 14) },
        Plate("plate", Theme.Slate),
        Talk(text, Theme.Paper, width: 570, Theme.NoteSize));

    /// <summary>Talk on the right, with a face only if one is given.</summary>
    public static Node Outgoing(string text = "Text", Picture? face = null) => Bubble(
        new BubbleShape(text) { Side = Anchor.TopRight, Indent = face is null ? -Gutter : -IconGutter },
        Speech(Mint, Anchor.TopRight),
        Talk(text, Theme.Text),
        face is null ? null : Face(face).Pinned(Anchor.TopRight, -20));

    /// <summary>Talk on the left. The speaker's face is the text's child "icon".</summary>
    public static Node Incoming(string text = "Text", Picture? face = null) => Bubble(
        new BubbleShape(text) { Indent = IconGutter },
        Speech(Color.White, Anchor.TopLeft),
        Talk(text, Theme.Text).Holding(Face(face).Pinned(Anchor.TopLeft, -138, 24)));

    public static Node Bubble(BubbleShape shape, params IEnumerable<Node?> children) =>
        new Node("bubble").Sized(Theme.ContentWidth, 0).With(shape).Holding(children);

    /// <summary>A plate with a tail at one of its upper corners.</summary>
    public static Node Speech(Color color, Vector2 corner)
    {
        var inwards = corner == Anchor.TopLeft ? 1 : -1;
        var tail = Symbol("tail", Tail, color, 32).At(corner, -2 * inwards, -34);
        tail.Scale = new Vector2(inwards, 1);
        return Plate("plate", color).Holding(tail);
    }

    /// <summary>A text that grows downwards as it wraps.</summary>
    public static Node Talk(string name, Color color, float width = TalkWidth, float size = TalkSize) =>
        new Node(name).Sized(width, 0).With(new Label
        {
            FontSize = size,
            LineHeight = LineHeight,
            Color = color,
            Align = TextAlign.Start,
            GrowsFrom = 0,
        });

    private static Node Picture() => Bubble(
        new BubbleShape("illust") { Indent = IconGutter, Padding = new(10) },
        Speech(Color.White, Anchor.TopLeft),
        Face(null).Pinned(Anchor.TopLeft, 20, 4),
        Photo("illust", 480, 320, ImageFit.Cover, radius: 20).Holding(
            Emblem("play", Icons.Play, Theme.Amber, 104),
            Emblem("zoom", Icons.Magnifier, Theme.Ink.WithAlpha(0.7f), 52).Pinned(Anchor.TopRight, -10, -10)));

    private static Node Face(Picture? picture) =>
        new Node("icon").Sized(IconSide).With(new Image { Picture = picture, Radius = IconSide / 2 });
}
