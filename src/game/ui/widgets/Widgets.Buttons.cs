namespace Riddlebox.Ui;

// Buttons. They only look the part; a screen binds them by name.
public static partial class Widgets
{
    private const float ButtonWidth = 480;
    private const float ButtonEdge = 7;

    /// <summary>The one main action of a screen or dialog.</summary>
    public static Node PrimaryButton(string name, string text, float width = ButtonWidth) =>
        Button(name, text, Theme.Amber, width);

    /// <summary>A lesser action on the dark backdrop.</summary>
    public static Node SecondaryButton(string name, string text, float width = ButtonWidth, Picture? icon = null) =>
        Button(name, text, Theme.Slate, width, icon);

    /// <summary>A lesser action on paper.</summary>
    public static Node PaperButton(string name, string text, float width = ButtonWidth, Picture? icon = null) =>
        Button(name, text, Theme.Sand, width, icon);

    /// <summary>A raised pill with its label in the child "Text". It may be resized freely.</summary>
    public static Node Button(string name, string text, Color color, float width, Picture? icon = null)
    {
        var ink = Theme.TextOn(color);
        var inset = icon is null ? 24 : 84;
        return Plate(name, Theme.EdgeOf(color), Panel.Round).Sized(width, Theme.ButtonHeight).Holding(
            Plate("face", color, Panel.Round).Filling(0, 0, 0, ButtonEdge),
            Words("Text", text, color == Theme.Amber ? 40 : 34, ink, bold: true).Filling(inset, 4, 24, 4 + ButtonEdge),
            icon is null ? null : Symbol("icon", icon, ink, 42).At(Anchor.Left, 58, ButtonEdge / 2));
    }

    public static Node IconButton(string name, Picture icon, Color? color = null) =>
        Emblem(name, icon, color ?? Theme.Slate, Theme.TapSize);

    /// <summary>The round button for the sound, whose symbol follows the switch.</summary>
    public static Node SoundButton(string name) =>
        IconButton(name, Icons.SoundOn).With(new SoundSwitch(Icons.SoundOn, Icons.SoundOff));

    /// <summary>The cross on a dialog's upper right corner.</summary>
    public static Node CloseButton(string name = "btn_close") =>
        IconButton(name, Icons.Close, Theme.Coral).At(Anchor.TopRight, -32, -22);

    /// <summary>A count on a button's upper right corner, in the child "Text".</summary>
    public static Node Badge(string name = "badge") => Disc(name, Theme.Coral, 52).At(Anchor.TopRight, -22, -8).Holding(
        Words("Text", "", Theme.NoteSize, Theme.Paper, bold: true).Filling(4));
}
