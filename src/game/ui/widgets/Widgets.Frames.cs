namespace Riddlebox.Ui;

// The frames of whole screens and dialogs.
public static partial class Widgets
{
    /// <summary>A screen. The build's backdrop lies behind it.</summary>
    public static Node Page(params IEnumerable<Node?> children) => Group("Page", children);

    /// <summary>Puts a button on the screen's last row.</summary>
    public static Node Footer(Node button, float x = 0) => button.FromTop(Theme.FooterLine, x);

    /// <summary>A round button at the left end of the toolbar.</summary>
    public static Node ToolbarLeft(string name, Picture icon) =>
        IconButton(name, icon).At(Anchor.TopLeft, Theme.Margin + (Theme.TapSize / 2), -Theme.ToolbarLine);

    /// <summary>A round button at the right end of the toolbar.</summary>
    public static Node ToolbarRight(string name, Picture icon) =>
        IconButton(name, icon).At(Anchor.TopRight, -Theme.Margin - (Theme.TapSize / 2), -Theme.ToolbarLine);

    public static Node ToolbarTitle(string name, string? text) =>
        Title(name, text, Theme.Paper).Sized(480, 60).FromTop(54);

    public static Node ToolbarSubtitle(string name, string? text) =>
        Words(name, text, 26, Theme.Muted).Sized(480, 38).FromTop(100);

    /// <summary>
    /// A dialog: a sheet of paper with an emblem on its upper edge, in the child "emblem". What it holds starts
    /// about 80 from the top.
    /// </summary>
    public static Node Dialog(Picture icon, float height, params IEnumerable<Node?> children) =>
        Plate("Dialog", Theme.Paper, radius: 40).Sized(Theme.DialogWidth, height).Blocking()
            .Holding(Emblem("emblem", icon, Theme.Amber, 124).FromTop(0))
            .Holding(children);

    public static Node DialogTitle(string? text, string name = "title") =>
        Title(name, text, Theme.Text).Sized(Theme.DialogContentWidth, 64).FromTop(116);

    /// <summary>A paragraph in a dialog, hanging from the given depth.</summary>
    public static Node DialogText(string name, string? text, float top, float height) =>
        Body(name, text, Theme.Text).Sized(Theme.DialogContentWidth, height).FromTop(top + (height / 2));

    /// <summary>Puts a button at the foot of a dialog; row 1 is the one above that.</summary>
    public static Node DialogFooter(Node button, int row = 0) => button.FromBottom(100 + (row * 124));
}
