namespace Riddlebox.Modes.Common;

/// <summary>The parts that chat screens are laid out from.</summary>
public static class ChatLayouts
{
    /// <summary>The middle of the bar or button below a chat, from the top.</summary>
    public const float BarLine = 1162;

    private const float ChatTop = 140;
    private const float ChatHeight = 950;
    private const float ScriptSpacing = 50;

    /// <summary>Gives a node the place of the conversation.</summary>
    public static Node OverChat(this Node node) =>
        node.Sized(Theme.ContentWidth, ChatHeight).Pinned(Anchor.Top, y: -ChatTop);

    /// <summary>The scroll view with its <see cref="ChatColumn"/>.</summary>
    public static Node Conversation(float spacing) =>
        ScrollList("ScrollView", spacing, padding: spacing).With(new ChatColumn()).OverChat().Clipped(Theme.CardRadius);

    /// <summary>The patterned paper behind a conversation.</summary>
    public static Node Wallpaper() =>
        Art("wallpaper", "ui/chat-wallpaper", 0, 0).OverChat().Fitted(ImageFit.Cover, Theme.CardRadius);

    /// <summary>The bar at the foot of a chat, where a messenger has its text field.</summary>
    public static Node ComposeBar(string name, string text) =>
        Plate(name, Theme.Paper, Panel.Round).Sized(Theme.ContentWidth, Theme.ButtonHeight).FromTop(BarLine).Holding(
            Body("Text", text, Theme.Pencil).Filling(40, 0, 120, 0).LeftAligned(),
            Emblem("send", Icons.Forward, Theme.Amber, 84).Pinned(Anchor.Right, -10));

    /// <summary>A sheet above the banner, as high as the shown rows that it holds.</summary>
    public static Node Tray(string name, params IEnumerable<Node> rows) =>
        Plate(name, Theme.Panel).Sized(Theme.ContentWidth, 0).Pinned(Anchor.Bottom, y: Theme.BannerHeight + 14)
            .With(new Column(spacing: 14, padding: 24)).Blocking().Hidden().Holding(rows);

    public static Node ChoiceButton(string name) => PaperButton(name, "").Sized(642, 94);

    /// <summary>All that a <see cref="ChatScriptLayerBase"/> needs beyond the screen's own toolbar.</summary>
    public static Node ScriptPage(params IEnumerable<Node?> toolbar) => Page(toolbar).Holding(
        Wallpaper(),
        Conversation(ScriptSpacing),
        ComposeBar("btn_progress", "Tap for the next message"),
        Tray("popup_choice", ChoiceButton("choice_1"), ChoiceButton("choice_2"), ChoiceButton("choice_3"))
            .With(new ChoiceButtons()),
        Viewer("popup_profile", Photo("picture", 600, 760)),
        Viewer("popup_illust", Photo("picture", 720, 900)),
        Viewer("popup_movie", new Node("video").Sized(750, 900).With(new VideoPlayer())).With(new VideoPlayerOnUGUI()));

    /// <summary>Dims the screen for what it holds.</summary>
    public static Node Popup(string name, params IEnumerable<Node?> children) =>
        Veil(name, Theme.Night.WithAlpha(0.97f)).Hidden().Holding(children);

    private static Node Viewer(string name, Node content) =>
        Popup(name, content.FromTop(600), Footer(SecondaryButton("btn_close", "Back to the chat")));
}
