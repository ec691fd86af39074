/*
 * Checks the node tree: the order of component hooks, destruction, paths, placement, layout by
 * columns and grids, and singletons. Probes write the name of each hook they receive into Events,
 * and AssertEvents compares what has come in since its last check. Placement is worked out on a
 * canvas of 750 by 1334 with its origin in the middle and y upwards.
 */
namespace Riddlebox.Tests;

public sealed class TreeTests : EngineTest
{
    [Fact]
    public void Hooks_follow_the_life_of_a_node()
    {
        var parent = new Node("parent").Hidden().Holding(new Node("child").With(Probe()));
        // Building a tree calls no hooks; they begin when it joins the scene.
        AssertEvents("");

        Game.Add(parent);
        Game.Step();
        Scene.SetBackground(true);
        Scene.SetBackground(true);
        Scene.SetBackground(false);
        // A hidden component is created and hears of the background, but is neither enabled nor
        // updated. The repeated SetBackground(true) changes nothing and sends nothing.
        AssertEvents("created, away, back");

        parent.IsActive = true;
        Game.Step(2);
        AssertEvents("enabled, started, update, update");

        parent.IsActive = false;
        Game.Step();
        parent.IsActive = true;
        Game.Step();
        // Showing the node again enables it but does not start it a second time.
        AssertEvents("disabled, enabled, update");

        parent.Destroy();
        Game.Step();
        // Disposing the scene must not send the hooks of a node that is already destroyed again.
        Scene.Dispose();
        AssertEvents("disabled, destroyed");
    }

    [Fact]
    public void A_node_that_destroys_itself_while_it_is_destroyed_is_torn_down_once()
    {
        var node = Game.Add(new Node("node").Holding(new Node("child")).With(new HookProbe((probe, hook) =>
        {
            Events.Add(hook);
            if (hook == "disabled")
            {
                // Calls Destroy from within the teardown that the outer Destroy began, which must
                // not start a second one.
                probe.Node.Destroy();
            }
        })));

        node.Destroy();
        node.DestroyChildren();

        AssertEvents("created, enabled, disabled, destroyed");
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        // The throwing probe is added first, so its failures come ahead of the other probe's
        // hooks.
        Game.Add(new HookProbe((_, hook) => throw new InvalidOperationException(hook)));
        Game.Add(Probe());

        Game.Step();
        Scene.Dispose();

        // Disposing a scene sends "destroyed" without "disabled", unlike destroying a node.
        AssertEvents("created, enabled, started, update, destroyed");
        Assert.Equal(["created", "enabled", "started", "update", "destroyed"], Game.TakeErrors());
    }

    [Fact]
    public void Paths_find_hidden_nodes_and_a_missing_one_is_named()
    {
        var page = Game.Add(new Node("page").Holding(new Node("card").Hidden().Holding(new Node("title"))));

        Assert.Equal("Canvas/page/card/title", page["card/title"].Path);
        // Find follows a path from the node's own children and does not search deeper, so a
        // grandchild's bare name finds nothing.
        Assert.Null(page.Find("title"));
        Assert.Contains("\"card/x/y\"", Assert.Throws<KeyNotFoundException>(() => page["card/x/y"]).Message);
    }

    [Fact]
    public void Anchors_pivot_scale_and_rotation_place_a_node()
    {
        var corner = new Node("corner").Sized(100, 40).Pinned(Anchor.TopLeft, 10, -10);
        var frame = Game.Add(new Node("frame").Filling(left: 75, top: 167, right: 175, bottom: 567).Holding(corner));
        // Width is 750 - 75 - 175 and height 1334 - 167 - 567. The frame runs from -300 to 200
        // across and from -100 to 500 up.
        Assert.Equal((new Vector2(500, 600), new Vector2(-50, 200)), (frame.Bounds.Size, frame.Centre));
        // The pin puts the top left corner at (-290, 490), and the middle lies another 50 right
        // and 20 down.
        Assert.Equal(new Vector2(-240, 470), corner.Centre);

        corner.Rotated(90).Scale = new Vector2(2);

        // Scale and rotation work about that corner: the offset (50, -20) doubles to (100, -40)
        // and turns to (40, 100). FromCanvas undoes both and gives the offset back.
        Assert.Equal(0, Vector2.Distance(new Vector2(-250, 590), corner.Centre), 0.01);
        Assert.Equal(0, Vector2.Distance(new Vector2(50, -20), corner.FromCanvas(new Vector2(-250, 590))), 0.01);
    }

    [Fact]
    public void A_column_follows_its_children_even_when_it_began_to_run_after_them()
    {
        var inner = new Node("inner").With(new Column(spacing: 0)).Holding(Block(30));
        var outer = Game.Add(new Node("outer").Holding(inner, Block(500).Hidden(), Block(20)));
        outer.Add(new Column(spacing: 10, padding: 5));
        Game.Step(2);

        inner.Add(Block(40));
        Game.Step(2);

        // The inner column is 30 + 40 high, so the outer is 5 + 70 + 10 + 20 + 5 = 110. The hidden
        // block takes neither height nor spacing. The last block's middle is at -(5 + 70 + 10 +
        // 10).
        Assert.Equal((110, -95), (outer.Height, outer.Children[2].Y));

        static Node Block(float height) => new Node("block").Sized(100, height);
    }

    [Fact]
    public void A_grid_fills_centred_rows_with_the_children_that_show()
    {
        var grid = Game.Add(new Node("grid").With(new Grid(columns: 2, spacing: 10)));
        grid.Holding(Cell(), Cell().Hidden(), Cell(), Cell());
        Game.Step(2);

        // Two cells of 100 with a gap of 10 stand at -55 and 55. The hidden cell leaves no hole,
        // and a lone cell in the last row keeps to the first column.
        Assert.Equal(
            [new(-55, 0), new(55, 0), new Vector2(-55, -50)],
            grid.Children.Where(cell => cell.IsActive).Select(cell => cell.Position));
        Assert.Equal(90, grid.Height);

        static Node Cell() => new Node("cell").Sized(100, 40);
    }

    [Fact]
    public void A_singleton_belongs_to_its_scene_and_a_second_one_removes_itself()
    {
        var (first, second) = (Game.Add(new Manager()), Game.Add(new Manager()));
        using (new ServiceScene())
        {
            // Instance looks in the newest live scene, which has no manager. Once that scene is
            // disposed, the first one counts again.
            Assert.Throws<InvalidOperationException>(() => Manager.Instance);
        }

        Game.Step();

        Assert.Same(first, Manager.Instance);
        Assert.True(second.IsDestroyed);
    }

    private HookProbe Probe() => new((_, hook) => Events.Add(hook));

    private sealed class Manager : SceneSingleton<Manager>;
}
