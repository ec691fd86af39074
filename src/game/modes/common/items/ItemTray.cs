namespace Riddlebox.Modes.Common;

/// <summary>
/// The row of item slots under a play screen's picture. It fills the slots from the section's items, lines up the
/// shown ones in the middle, and lands a dragged item on the picture when it is let go over it.
/// </summary>
public sealed class ItemTray(float spacing) : Component
{
    public const string Folder = "illust/item/";

    /// <summary>A section with only one item shows it in the fifth slot.</summary>
    public const int LoneSlot = 4;

    private const int MostItems = 5;

    private List<DraggableItem> _items = [];

    /// <summary>The items in slot order; each lies in its own slot, a child of the tray.</summary>
    public IReadOnlyList<DraggableItem> Items => _items;

    /// <summary>The item names of a section, in order; a name that the document leaves out counts as empty.</summary>
    public static IReadOnlyList<string?> ItemsOf(Section section, int count = MostItems) =>
        new[]
        {
            section.ItemImage1st, section.ItemImage2nd, section.ItemImage3rd, section.ItemImage4th,
            section.ItemImage5th,
        }.Take(count).ToList();

    /// <summary>Shows the items of a section in the slots. Item numbers follow the order of the names, from 1.</summary>
    public void Fill(IReadOnlyList<string?> names, EmptySlots emptySlots)
    {
        foreach (var item in _items)
        {
            Put(item, number: 0, Picture.Empty, isShown: false);
        }

        if (string.IsNullOrEmpty(names.ElementAtOrDefault(1)))
        {
            Put(_items[LoneSlot], number: 1, Illustrations.Load(Folder, names.ElementAtOrDefault(0)), isShown: true);
            return;
        }

        for (var slot = 0; slot < _items.Count; slot++)
        {
            var picture = Illustrations.Load(Folder, names.ElementAtOrDefault(slot));
            var isShown = !picture.IsEmpty || (emptySlots == EmptySlots.Shown && slot < names.Count);
            Put(_items[slot], slot + 1, picture, isShown);
        }
    }

    /// <summary>Lands an item that was let go, when it touches the picture.</summary>
    internal bool TryDrop(DraggableItem item)
    {
        if (Node.GetAbove<IItemDropTarget>() is not { } screen)
        {
            return false;
        }

        var area = PictureArea(screen);
        if (!Overlaps(CanvasArea(item.Node), area))
        {
            return false;
        }

        // An item that only grazes the picture lands at the nearest point of it, where its copy can be seen.
        var point = Vector2.Clamp(item.Node.Centre, area.Min, area.Max);
        var copy = screen.AnswerImage;
        copy.Picture = item.Image.Picture;
        var frame = copy.Node.Parent!;
        copy.Node.Position += frame.FromCanvas(point) - frame.FromCanvas(copy.Node.Centre);
        copy.Node.IsActive = true;

        // The copy on the picture stands for the item now; the original waits in its slot.
        item.JumpHome();
        screen.SetConfirm(item.ItemNumber, screen.Picture.PixelAt(point));
        return true;
    }

    protected override void OnCreated() =>
        _items = [.. Node.Children.Select(slot => slot.All<DraggableItem>().Single())];

    /// <summary>The shown slots, side by side in slot order, around the middle of the tray.</summary>
    protected override void OnArrange()
    {
        var shown = _items.Select(item => item.Node.Parent!).Where(slot => slot.IsActive).ToList();
        var left = (spacing - shown.Sum(slot => slot.Width + spacing)) / 2;
        foreach (var slot in shown)
        {
            slot.X = left + (slot.Width * slot.Pivot.X);
            left += slot.Width + spacing;
        }
    }

    private static void Put(DraggableItem item, int number, Picture picture, bool isShown)
    {
        item.ItemNumber = number;
        item.Image.Picture = picture;
        item.Node.Parent!.IsActive = isShown;
    }

    /// <summary>Where the picture can be seen: its frame cuts off what a zoom pushes outside.</summary>
    private static Box PictureArea(IItemDropTarget screen)
    {
        var image = screen.Picture.Image;
        var picture = CanvasArea(image.Node, image.PictureBounds);
        var frame = CanvasArea(screen.Picture.Node);
        var min = Vector2.Max(picture.Min, frame.Min);
        return new Box(min, Vector2.Max(Vector2.Min(picture.Max, frame.Max) - min, Vector2.Zero));
    }

    private static Box CanvasArea(Node node, Box? local = null)
    {
        var box = local ?? node.Bounds;
        var (a, b) = (node.ToCanvas(box.Min), node.ToCanvas(box.Max));
        var min = Vector2.Min(a, b);
        return new Box(min, Vector2.Max(a, b) - min);
    }

    private static bool Overlaps(Box a, Box b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
