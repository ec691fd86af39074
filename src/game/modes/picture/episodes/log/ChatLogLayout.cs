namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The layouts of <see cref="EtokiLogDialog"/>, which fills the screen, and of what goes with it.</summary>
public static class ChatLogLayout
{
    public static Node Sheet() => Page(
        Backdrop(Theme.Dusk, Theme.Ink),
        ToolbarLeft("btn_back", Icons.Back),
        Group("stage_header", ToolbarTitle("Text", ""), ToolbarSubtitle("subtitle", "The case so far")),
        ChatLayouts.Wallpaper(),
        ChatLayouts.Conversation(spacing: 26),
        PrimaryButton("btn_next", "To the scene").FromTop(ChatLayouts.BarLine)).Blocking();

    /// <summary>The play screen beneath. A stage has only one riddle here, so nothing counts its sections.</summary>
    public static Node Play()
    {
        var page = EtokiLayouts.Play();
        page["progress"].IsActive = page["stage_clear"].IsActive = false;
        page["btn_question"].Text = "Chat log";
        return page;
    }

    public static Node Row() => Stack("row", Stack(
        "Button",
        ChatBubbles.Incoming("text", Face("icon_2")).Named("tantei"),
        ChatBubbles.Outgoing("text", Face("icon_1")).Named("zyosyu"),
        ChatBubbles.Notice("text").Named("white")));

    private static Node Stack(string name, params IEnumerable<Node> children) =>
        new Node(name).Sized(Theme.ContentWidth, 0).With(new Column(spacing: 0)).Holding(children);

    private static Picture Face(string name) => Scene.Current.Resources.Picture($"illust/line/{name}");
}
