/*
 * Checks how the item tray places its slots and what becomes of a dragged item. Each test starts a
 * TrayGame, drags with the pointer, and compares the item's position with the home it noted
 * beforehand. An accepted drop reaches the layer's SetConfirm, which adds it to Drops and hides
 * the tray until btn_no brings it back. An empty Drops therefore means that the tray refused the
 * drag.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;

namespace Riddlebox.Tests;

public sealed class ItemTrayTests
{
    private static readonly string?[] Five = ["odd-sock", "cold-tea", "pocket-watch", "skeleton-key", "spare-hat"];

    /// <summary>A missing picture, an absent key and a fifth item.</summary>
    private const string Gappy =
        $"\"item_img1\": \"odd-sock\", \"item_img2\": \"cold-tea\", \"item_img3\": \"{TrayGame.Missing}\", "
        + "\"item_img5\": \"spare-hat\"";

    /// <summary>
    /// The names pick the draggable that the last test builds: "tool" gives a Tool, the other an
    /// ItemShinri.
    /// </summary>
    public static TheoryData<string> Twins => ["tool", "personality"];

    [Theory]
    [InlineData(2, 300, 200)]
    [InlineData(5, 40, 30)]
    public void An_item_let_go_over_the_picture_lands_there_and_waits_in_its_slot(int slot, float x, float y)
    {
        using var game = TrayGame.Start(() => new Tool(), Five, EmptySlots.Hidden);
        var home = game.Item(slot).Position;

        game.DragOntoPicture($"item{slot}/ItemImage", x, y, hold: 0.3f);

        var (number, point) = Assert.Single(game.TrayScreen.Drops);
        // The point goes from picture pixels to the canvas and back, so it is rounded before it is
        // compared with whole pixels.
        Assert.Equal((slot, x, y), (number, MathF.Round(point.X), MathF.Round(point.Y)));
        var copy = game.TrayScreen.AnswerImage;
        Assert.True(copy.Node.IsActive);
        Assert.Same(game.Item(slot).Get<Image>().Picture, copy.Picture);
        Assert.True(Vector2.Distance(game.PixelPoint(x, y), copy.Node.Centre) < 0.01f);
        // The drop leaves the item itself at home. What stands on the picture is the separate
        // AnswerImage, and the tray is hidden by SetConfirm.
        Assert.Equal(home, game.Item(slot).Position);
        Assert.False(game.Shows("ItemSelect"));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void An_item_lands_when_any_part_of_it_touches_the_picture(float belowPicture, bool lands)
    {
        using var game = TrayGame.Start(() => new Tool(), Five, EmptySlots.Hidden).Wait(0.6f);
        var height = game.TrayScreen.Picture.PixelSize.Y;
        // Pixels count down from the top, so y equal to the height is the bottom edge: the share
        // of the height left in PixelPoint is then 0.
        var edge = game.PixelPoint(300, height);

        // The canvas counts upwards, so subtracting puts the item's middle below the picture. At
        // 40 its upper part still reaches the picture, and at 60 nothing does.
        game.Drag(game.Item(1).Centre, edge - new Vector2(0, belowPicture));

        Assert.Equal(lands, game.TrayScreen.Drops.Count == 1);
        if (lands)
        {
            // Let go with its middle below the picture, it lands on the picture's edge, with its copy there to see.
            var (_, point) = game.TrayScreen.Drops[0];
            Assert.Equal((300, height), (MathF.Round(point.X), MathF.Round(point.Y)));
            Assert.True(Vector2.Distance(edge, game.TrayScreen.AnswerImage.Node.Centre) < 0.01f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_let_go_elsewhere_slides_home_in_six_tenths_of_a_second_unless_told_to_stay(bool resets)
    {
        using var game = TrayGame.Start(() => new Tool { ResetPosition = resets }, Five, EmptySlots.Hidden).Wait(0.6f);
        var (item, home) = (game.Item(2), game.Item(2).Position);
        // The item is let go 140 to the right of its slot and 180 below it, away from the picture,
        // so there is no drop to accept.
        var away = home + new Vector2(140, -180);

        game.Drag(item.Centre, item.Centre + (away - home));
        // The margin of 20 leaves room for a slide that has begun by the time the drag returns.
        Assert.True(Vector2.Distance(item.Position, away) < 20);
        game.Wait(0.5f);
        // After 0.5 s a returning item has left the place where it was let go but is not home yet.
        // The further 0.12 s makes 0.62 s, just past the slide's 0.6 s. An item told to stay has
        // not moved at either time.
        Assert.Equal(resets, Vector2.Distance(item.Position, away) > 1);
        Assert.NotEqual(home, item.Position);
        game.Wait(0.12f);

        Assert.Equal(resets ? home : away, item.Position);
        Assert.Empty(game.TrayScreen.Drops);
    }

    [Theory]
    [InlineData("\"item_img1\": \"odd-sock\"", 5, EmptySlots.Hidden, "5:1")]
    [InlineData("\"item_img1\": \"odd-sock\", \"item_img2\": \"\"", 5, EmptySlots.Shown, "5:1")]
    [InlineData(Gappy, 5, EmptySlots.Hidden, "1:1 2:2 5:5")]
    [InlineData(Gappy, 5, EmptySlots.Shown, "1:1 2:2 3:3 4:4 5:5")]
    [InlineData(Gappy, 4, EmptySlots.Shown, "1:1 2:2 3:3 4:4")]
    public void A_lone_item_sits_in_the_fifth_slot_and_the_shown_slots_close_up_in_the_middle(
        string keys, int count, EmptySlots emptySlots, string shown)
    {
        // The doubled braces put literal ones around the keys, so each case is parsed as a small
        // JSON object of its own.
        var section = JsonFields.Parse($"{{{keys}}}", fields => new Section(fields));
        using var game = TrayGame.Start(() => new Tool(), ItemTray.ItemsOf(section, count), emptySlots);
        // A slot is hidden through the item's parent node, so that node tells which slots are
        // shown.
        var slots = game.TrayScreen.Tray.Items.Where(item => item.Node.Parent!.IsActive).ToList();

        // Each pair is the slot's number, taken from the last character of its node's name, and
        // the number of the item in it. A lone item thus gives "5:1": item 1 sits in slot 5.
        Assert.Equal(shown, string.Join(' ', slots.Select(item => $"{item.Node.Parent!.Name[^1]}:{item.ItemNumber}")));
        var places = slots.Select(item => item.Node.Parent!.X).ToList();
        // Places that add up to 0 are balanced around the middle, and ascending places keep the
        // slots in their order from left to right.
        Assert.Equal(0, places.Sum(), tolerance: 0.01);
        Assert.Equal(places.Order(), places);
    }

    [Theory]
    [InlineData("play shut")]
    [InlineData("buttons locked")]
    [InlineData("empty well")]
    public void No_item_moves_while_play_is_shut_or_the_buttons_are_locked_nor_an_empty_well(string cause)
    {
        // The third name has no picture, and EmptySlots.Shown keeps its well on the screen, so
        // that there is something to try to drag.
        using var game = TrayGame.Start(() => new Tool(), ["odd-sock", "cold-tea", TrayGame.Missing], EmptySlots.Shown);
        var slot = cause == "empty well" ? 3 : 1;
        var home = game.Wait(0.6f).Item(slot).Position;
        // Only one obstacle is set in each case. For the empty well play is open and the buttons
        // are unlocked, so the well itself must refuse the drag.
        game.Game.isPlaying = cause != "play shut";
        game.Get<UIManager>().ButtonLock = cause == "buttons locked";

        game.Drag(game.Item(slot).Centre, game.PixelPoint(300, 200), hold: 0.3f);

        Assert.Equal(home, game.Item(slot).Position);
        Assert.Empty(game.TrayScreen.Drops);
    }

    [Theory]
    [InlineData("at the press")]
    [InlineData("before letting go")]
    public void A_drag_that_play_was_shut_for_at_its_press_or_its_end_lands_nowhere(string when)
    {
        using var game = TrayGame.Start(() => new Tool(), Five, EmptySlots.Hidden).Wait(0.6f);
        var (item, home) = (game.Item(1), game.Item(1).Position);
        var (from, to) = (item.Centre, game.PixelPoint(300, 200));
        // The press, the move and the release are sent one by one, so that play can be shut or
        // opened between them. Each Step lets the game handle the input before the flag changes.
        game.Game.isPlaying = when != "at the press";
        game.Scene.Input.Press(from);
        game.Step().Game.isPlaying = true;
        game.Scene.Input.Move(to);
        game.Step().Game.isPlaying = when != "before letting go";
        // A press made while play was shut never takes hold, so the item stays home during the
        // move even though play is open by then. In the other case the item has followed the
        // pointer.
        Assert.Equal(when == "at the press", item.Position == home);

        game.Scene.Input.Release(to);
        // The wait outlasts the 0.6 s slide, so an item that was carried away is home again.
        game.Step().Wait(0.62f);

        Assert.Equal(home, item.Position);
        Assert.Empty(game.TrayScreen.Drops);
    }

    [Theory]
    [MemberData(nameof(Twins))]
    public void After_no_every_item_is_home_even_one_that_was_still_sliding_and_keeps_that_home(string twin)
    {
        using var game = TrayGame.Start(
            twin == "tool" ? () => new Tool() : () => new ItemShinri(), Five, EmptySlots.Hidden).Wait(0.6f);
        var (first, home) = (game.Item(1), game.Item(1).Position);
        // Only 0.1 s of the slide passes before item 3 is dropped, so the tray is put away while
        // item 1 is still on its way.
        game.Drag(first.Centre, first.Centre + new Vector2(0, -200)).Wait(0.1f);
        game.Drag(game.Item(3).Centre, game.PixelPoint(300, 200));
        Assert.Equal(3, Assert.Single(game.TrayScreen.Drops).Number);

        game.TapNow("btn_no");
        Assert.Equal(home, first.Position);
        // A second slide shows that the home was not replaced by the place where the first one was
        // cut short.
        game.Drag(first.Centre, first.Centre + new Vector2(0, -200)).Wait(0.62f);
        Assert.Equal(home, first.Position);
        game.DragOntoPicture("item1/ItemImage", 500, 100);

        Assert.Equal([3, 1], game.TrayScreen.Drops.Select(drop => drop.Number));
    }
}
