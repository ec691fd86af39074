namespace Riddlebox.Ui;

/// <summary>The framework's own screen and the parts that screens of any mode may hold.</summary>
public static class GeneralLayouts
{
    private const float HeaderHeight = 116;

    public static Node Splash() => Page(
        Disc("halo", Theme.Panel, 520).FromTop(520),
        Art("wren", "ui/wren-thinking", 420, 420).FromTop(520),
        Logo().FromTop(880),
        Body("tagline", "Opening the case files...", Theme.Muted).FromTop(970));

    /// <summary>The header bar. It has no surface, so the screen's own title shows between its buttons.</summary>
    public static Node HeaderBar() => new Header().In(
        new Node("Header").Sized(Scene.CanvasSize.X, HeaderHeight).Holding(
            IconButton("btn_back", Icons.Back).At(Anchor.Left, 74, -10),
            IconButton("btn_list", Icons.Folder).At(Anchor.Right, -174, -10),
            IconButton("btn_config", Icons.Gear).At(Anchor.Right, -74, -10)));

    /// <summary>The class gauge, 240 wide and 170 high.</summary>
    public static Node ClassGauge()
    {
        const float Dial = 220;
        const float HubDepth = 112;
        Color[] bands = [Theme.Muted, Theme.Teal, Theme.Amber, Theme.Coral];
        var band = new Icon(Dial, stroke: "M12.5 99.8A98 98 0 0 1 33.8 48.3", strokeWidth: 17);
        return new Node("mater").Sized(240, 170).With(new PointMater()).Holding(
            Group("dial", bands.Select((color, i) =>
                Symbol($"{i}", band, color, Dial).FromTop(HubDepth).Rotated(-45 * i))),
            new Node("hands").FromTop(HubDepth).Rotated(90).Holding(
                Plate("needle", Theme.Paper, Panel.Round).Sized(9, 80).At(0, 38),
                Disc("hub", Theme.Paper, 26)),
            Words("classname", "", Theme.NoteSize, Theme.Amber, bold: true).Sized(240, 40).FromTop(152));
    }
}
