namespace Riddlebox.Ui;

// Shapes, pictures and containers.
public static partial class Widgets
{
    /// <summary>A node that fills its parent and only holds others.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) =>
        new Node(name).Filling().Holding(children);

    public static Node Plate(string name, Color color, float radius = Theme.CardRadius) =>
        new Node(name).With(new Panel { Color = color, Radius = radius });

    public static Node Card(string name, float height) => Plate(name, Theme.Paper).Sized(Theme.ContentWidth, height);

    public static Node Disc(string name, Color color, float diameter) =>
        Plate(name, color, Panel.Round).Sized(diameter);

    public static Node Ring(string name, Color color, float diameter, float width) =>
        new Node(name).Sized(diameter).With(new Panel { Color = color, Radius = Panel.Round, Outline = width });

    /// <summary>A sheet of colour over the whole parent that keeps taps from what lies behind it.</summary>
    public static Node Veil(string name, Color color) => Plate(name, color, radius: 0).Filling().Blocking();

    public static Node Backdrop(Color top, Color bottom) =>
        new Node("Backdrop").Filling().With(new Gradient { Color = top, Bottom = bottom });

    /// <summary>Hides the screen behind it with the colours of the build's backdrop.</summary>
    public static Node Curtain(string name)
    {
        var colors = Scene.Current.Root[nameof(Backdrop)].Get<Gradient>();
        return Backdrop(colors.Color, colors.Bottom).Named(name).Blocking();
    }

    public static Node Symbol(string name, Picture icon, Color color, float size) =>
        new Node(name).Sized(size).With(new Image { Picture = icon, Color = color });

    /// <summary>A symbol on a disc.</summary>
    public static Node Emblem(string name, Picture icon, Color color, float diameter) =>
        Disc(name, color, diameter).Holding(Symbol("icon", icon, Theme.TextOn(color), diameter * 0.54f));

    /// <summary>A bundled picture, shown whole.</summary>
    public static Node Art(string name, string path, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image { Picture = Scene.Current.Resources.Picture(path) });

    /// <summary>A frame with round corners, for a picture that a screen sets.</summary>
    public static Node Photo(
        string name, float width, float height, ImageFit fit = ImageFit.Contain, float radius = Theme.CardRadius) =>
        new Node(name).Sized(width, height).With(new Image { Fit = fit, Radius = radius });

    /// <summary>The children side by side, around the middle.</summary>
    public static Node Across(string name, float spacing, params IEnumerable<Node?> children) =>
        new Node(name).With(new Row(spacing)).Holding(children);

    /// <summary>A scrolling column across the canvas; rows are added to its "Viewport/Content".</summary>
    public static Node ScrollList(string name, float spacing, float padding = 0) =>
        ScrollList(name, new Column(spacing, padding));

    /// <param name="column">Lays the rows out.</param>
    public static Node ScrollList(string name, Component column) =>
        ScrollView.Around(name, new Node("Content").With(column), Theme.Muted.WithAlpha(0.6f));

    /// <summary>A track with a fill, which its <see cref="Slider"/> sets.</summary>
    public static Node Bar(string name, Color color, float width, float height = 20) =>
        Plate(name, Theme.Slate, Panel.Round).Sized(width, height).With(new Slider()).Holding(
            Plate("Fill", color, Panel.Round).Filling());
}
