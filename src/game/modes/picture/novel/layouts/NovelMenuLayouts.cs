/*
 * Builds the two menu pages of the novel mode by adding toolbars and rows to the shared list
 * layout. The series page makes its cards at once from the titles, while the stories page hands
 * StoryRow to StageRows as the maker of its rows. A story row holds the locked, open and solved
 * looks together, so showing the right ones is left to whatever fills the row.
 */
namespace Riddlebox.Modes.Novel;

/// <summary>The series screen, and the list of one series' stories.</summary>
public static class NovelMenuLayouts
{
    private const float StoryHeight = 510;
    private const float SceneWidth = 400;
    private const float SceneInset = 22;

    /// <summary>The middle of what stands beside a story's scene, from the right edge of its card.</summary>
    private const float LabelLine = -134;

    /// <param name="titles">The names of the series from 1 on. Their covers are "ui/series-1" and so on.</param>
    public static Node Series(IEnumerable<string> titles)
    {
        var list = ScrollList("ScrollView", spacing: 24, padding: 14);
        // The index starts at 0 and series numbers at 1, so the first title gets the node "1" and
        // the cover "ui/series-1".
        list["Viewport/Content"].Holding(titles.Select((title, index) => SeriesRow(index + 1, title)));
        return MenuLayouts.List("The bookshelf", list, ToolbarSubtitle("subtitle", "Pick a series"))
            .Holding(MenuLayouts.Toolbar());
    }

    public static Node Stories()
    {
        var counter = new Node("counter").Holding(
            MenuLayouts.StageCounter("solved").Named("stages"),
            MenuLayouts.SectionCounter("pages solved").Named("pages"));
        return MenuLayouts.List("Stories", MenuLayouts.StageList(new StageRows(StoryRow)), counter)
            .Holding(MenuLayouts.Toolbar(help: Icons.Question));
    }

    private static Node SeriesRow(int series, string title)
    {
        var card = MenuLayouts.GroupCard("Button", title, $"ui/series-{series}");
        return new Node($"{series}").Sized(card.Width, card.Height).Holding(
            card.Holding(Emblem("clear_icon", Icons.Check, Theme.Teal, 64).At(Anchor.BottomRight, -56, 50)));
    }

    /// <summary>
    /// The lock plate fills the card and repeats the noun and the scene's place in its own colours,
    /// so a locked row keeps the same arrangement.
    /// </summary>
    private static Node StoryRow() => new Node("Row").Sized(Theme.ContentWidth, StoryHeight).Holding(
        Plate("Button", Theme.Paper).Filling().Holding(
            Noun(Theme.Ochre),
            Plate("lock", Theme.Panel).Filling(-1).Holding(
                InScenePlace(Plate("blank", Theme.Ink, radius: 20)),
                Noun(Theme.Muted),
                Status(Symbol("icon", Icons.Lock, Theme.Muted, 72))),
            InScenePlace(Photo("Image", 0, 0, ImageFit.Cover, radius: 20)),
            Words("stage_text", "", 84, Theme.Ochre, bold: true).Sized(220, 110).At(Anchor.Right, LabelLine, 134),
            Words("title_text", "", 38, Theme.Text, bold: true).Sized(220, 170).At(Anchor.Right, LabelLine, -14),
            Status(Emblem("clear", Icons.Check, Theme.Teal, Theme.TapSize)),
            Status(Emblem("open_icon", Icons.Play, Theme.Amber, Theme.TapSize))));

    private static Node Noun(Color color) =>
        Eyebrow("noun", "CASE", color).Sized(220, 36).At(Anchor.Right, LabelLine, 200);

    /// <summary>
    /// The lock, check and play marks share this one spot and would cover each other if shown
    /// together.
    /// </summary>
    private static Node Status(Node mark) => mark.At(Anchor.Right, LabelLine, -170);

    /// <summary>
    /// The inset counts twice in the height, for top and bottom: 510 - 2 * 22 gives 466.
    /// </summary>
    private static Node InScenePlace(Node node) =>
        node.Sized(SceneWidth, StoryHeight - (2 * SceneInset)).Pinned(Anchor.Left, SceneInset);
}
