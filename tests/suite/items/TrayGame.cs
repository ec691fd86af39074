using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>A game of one play screen: a scene with the item tray under it, and a "no" that reopens the tray.</summary>
internal static class TrayGame
{
    public const string SceneName = "lighthouse";

    /// <summary>An item name that the content lacks, for an empty slot.</summary>
    public const string Missing = "nothing-here";

    public static Player Start(Func<DraggableItem> item, IReadOnlyList<string?> items, EmptySlots emptySlots) =>
        Player.Start(Build(item, items, emptySlots), PlainGame.World() with { Expected = [$"illust/item/{Missing}"] }).WaitFor<TrayLayer>();

    private static Build Build(Func<DraggableItem> item, IReadOnlyList<string?> items, EmptySlots emptySlots) =>
        new(Builds.Default.Name, "Item tray")
        {
            Screens = () => [new TrayLayer { Items = items, EmptySlots = emptySlots }.In(Layout(item))],
        };

    private static Node Layout(Func<DraggableItem> item) => Widgets.Page(
        Widgets.Plate("Frame", Theme.Panel).Sized(Theme.ContentWidth, 640).FromTop(440).Clipped(Theme.CardRadius)
            .With(new StagePicture()).Holding(
                new Node("StageImage").Filling().With(new Image()).Blocking().Holding(
                    Widgets.Plate("AnswerLayer", Theme.Teal).Hidden(),
                    ItemLayouts.AnswerImage())),
        ItemLayouts.Tray(item).FromTop(880),
        Widgets.SecondaryButton("btn_no", "No", 300).FromTop(1140).Hidden());

    extension(Player game)
    {
        internal TrayLayer TrayScreen => game.Get<TrayLayer>();

        internal Node Item(int slot) => game.TrayScreen.Tray.Items[slot - 1].Node;

        /// <summary>The canvas point of a pixel of the scene, counted from its top left.</summary>
        internal Vector2 PixelPoint(float x, float y)
        {
            var image = game.TrayScreen.Picture.Image;
            var share = new Vector2(x, image.Picture!.Size.Y - y) / image.Picture.Size;
            return image.Node.ToCanvas(image.PictureBounds.Min + (image.PictureBounds.Size * share));
        }
    }

    /// <summary>Does with a drop what the play screens do: notes it, puts the tray away and offers "no".</summary>
    internal sealed class TrayLayer : LayerBase, IItemDropTarget
    {
        public required IReadOnlyList<string?> Items { get; init; }

        public required EmptySlots EmptySlots { get; init; }

        public List<(int Number, Vector2 Point)> Drops { get; } = [];

        public StagePicture Picture => Node.All<StagePicture>().Single();

        public Image AnswerImage => Picture.Image.Node["AnswerImage"].Get<Image>();

        public ItemTray Tray => Node.All<ItemTray>().Single();

        public override void Create() => SetPointerClick("btn_no", () =>
        {
            (Tray.Node.IsActive, AnswerImage.Node.IsActive, Node["btn_no"].IsActive) = (true, false, false);
            Game.isPlaying = true;
        });

        public override void Initialize()
        {
            base.Initialize();
            Picture.Image.Picture = Illustrations.Load(Illustrations.StageFolder, SceneName);
            Tray.Fill(Items, EmptySlots);
            Game.isPlaying = true;
        }

        public void SetConfirm(int itemNumber, Vector2 dropPoint)
        {
            Drops.Add((itemNumber, dropPoint));
            (Tray.Node.IsActive, Node["btn_no"].IsActive) = (false, true);
        }
    }
}
