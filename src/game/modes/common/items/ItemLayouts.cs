namespace Riddlebox.Modes.Common;

/// <summary>The item tray and the copy of a dropped item, for the screens where items are dragged.</summary>
public static class ItemLayouts
{
    public const float SlotSize = 120;
    public const float TrayHeight = 136;

    private const float SlotSpacing = 22;
    private const float ItemSize = 104;
    private const int SlotCount = 5;

    /// <summary>The tray "ItemSelect" with five slots, "item1" to "item5", each holding a draggable "ItemImage".</summary>
    /// <param name="item">Makes the drag component of each item: the mode's twin.</param>
    public static Node Tray(Func<DraggableItem> item) =>
        new Node("ItemSelect").Sized(Theme.ContentWidth, TrayHeight).With(new ItemTray(SlotSpacing)).Holding(
            Enumerable.Range(1, SlotCount).Select(number =>
                Plate($"item{number}", Theme.Slate).Sized(SlotSize).Holding(
                    new Node("ItemImage").Sized(ItemSize).With(new Image()).With(item()))));

    /// <summary>The dropped item on the picture, for the picture's "StageImage", so that it moves with a zoom.</summary>
    public static Node AnswerImage() => new Node("AnswerImage").Sized(ItemSize).With(new Image()).Hidden();
}
