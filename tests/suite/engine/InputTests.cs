/*
 * Drives the scene's Input directly with presses, moves, releases and wheel turns at canvas
 * points, then checks what the nodes under the pointer noted or how far a list has scrolled.
 * Presses and releases take effect as the game steps, so the tests step or run it before they
 * look. Gesture and AddList wrap the common sequences. A button is 100 wide and high, so it is hit
 * within 50 of its centre.
 */
namespace Riddlebox.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = Vector2.Zero;
    private static readonly Vector2 Aside = new(300, 0);

    private Input Input => Scene.Input;

    /// <summary>A press that moves farther than a slip is no click, even if it ends on its target.</summary>
    [Theory]
    [InlineData(0, 15, "a enter, a down, a up, a click")]
    [InlineData(0, 17, "a enter, a down, a cancel")]
    [InlineData(-40, 40, "a enter, a down, a cancel")]
    [InlineData(0, 300, "a enter, a down, a cancel, a exit")]
    [InlineData(300, 0, "a enter")]
    public void A_press_is_a_click_only_if_it_ends_on_its_target_within_a_slip(float from, float to, string events)
    {
        Game.Add(Button("a"));

        Gesture(new Vector2(from, 0), new Vector2(to, 0));

        AssertEvents(events);
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("hidden", "back")]
    [InlineData("collapsed", "back")]
    [InlineData("disabled", "back")]
    [InlineData("clipped", "back")]
    [InlineData("sent back", "back")]
    [InlineData("covered", null)]
    [InlineData("disabled but blocking", null)]
    public void The_frontmost_live_target_gets_the_click(string change, string? clicked)
    {
        Game.Add(Button("back"));
        // Inside the holder at (200, 0), -200 puts this button right over "back" but outside the
        // holder's own rectangle, so clipping the holder takes it away. In the row "nothing",
        // bringing the holder's only child to the front changes no order.
        var front = Button("front").At(-200, 0);
        var holder = Game.Add(new Node("holder").At(200, 0).Sized(100).Holding(front));
        Action apply = change switch
        {
            "hidden" => () => holder.Hidden(),
            "collapsed" => () => holder.Scale = new Vector2(1, 0),
            "disabled" => () => front.Get<PointerProbe>().IsEnabled = false,
            "clipped" => () => holder.Clipped(),
            "sent back" => () => holder.SiblingIndex = 0,
            "covered" => () => Game.Add(new Node("cover").Filling().Blocking()),
            "disabled but blocking" => () => front.Blocking().Get<PointerProbe>().IsEnabled = false,
            _ => front.BringToFront,
        };
        // A blocking node takes the pointer even while its probe is disabled, so "back" hears
        // nothing of the click.
        apply();

        Gesture(Middle, Middle);

        AssertEvents(clicked is null ? "" : $"{clicked} enter, {clicked} down, {clicked} up, {clicked} click");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_is_cancelled_when_its_target_is_hidden_or_the_pointer_is_lost(bool hides)
    {
        var button = Game.Add(Button("a"));
        Input.Press(Middle);
        Game.Step();

        (hides ? () => button.Hidden() : (Action)Input.Cancel)();
        Game.Step();
        // The target is live again before the release, which must still not complete the cancelled
        // press.
        button.IsActive = true;
        Input.Release(Middle);
        Game.Step();

        AssertEvents("a enter, a down, a cancel");
    }

    [Fact]
    public void Polling_sees_both_ends_of_a_click_that_is_quicker_than_a_step()
    {
        Input.Press(Middle);
        Input.Release(Aside);

        // Both ends arrive before the first step, yet they show up in separate steps, each with
        // its own position. Screen x counts from the left edge, so canvas 0 is 375 and canvas 300
        // is 675.
        for (var step = 0; step < 3; step++)
        {
            Game.Step();
            Events.Add($"{(Input.WasPressed ? "down" : Input.WasReleased ? "up" : "rest")} {Input.ScreenPosition.X}");
        }

        AssertEvents("down 375, up 675, rest 675");
    }

    [Theory]
    [InlineData(10, 10, "row0 click", 0)]
    [InlineData(10, 80, "row0 cancel", 80)]
    [InlineData(10, -30, "row0 cancel", 0)]
    [InlineData(10, 900, "row0 cancel", 600)]
    [InlineData(2, 30, "row0 cancel", 0)]
    public void A_drag_scrolls_a_long_list_and_is_no_click(int rows, float way, string outcome, float offset)
    {
        var list = AddList(rows);

        // The press lands on row0, which spans 100 to 200. Ten rows of 100 in a view of 400 scroll
        // by 600 at most, so a way of 900 stops there and one of -30 stays at 0. Two rows fit and
        // do not scroll, but the press is cancelled all the same.
        Gesture(new Vector2(0, 150), new Vector2(0, 150 + way));

        Assert.Equal((outcome, offset), (Events[^1], list.Offset));
    }

    [Fact]
    public void The_wheel_scrolls_a_list_as_far_as_its_ends()
    {
        var list = AddList(10);

        Assert.InRange(OffsetAfter(notches: -1), 50, 300);
        Assert.Equal(600, OffsetAfter(notches: -50), 0.01);
        Assert.Equal(0, OffsetAfter(notches: 50), 0.01);

        float OffsetAfter(float notches)
        {
            Input.Wheel(Middle, notches);
            Game.Run(1);
            return list.Offset;
        }
    }

    [Fact]
    public void A_list_can_be_positioned_before_it_is_laid_out_and_while_it_is_collapsed()
    {
        var list = AddList(10);
        list.Node.Scale = Vector2.Zero;

        // The eleventh row makes the content 1100 high, so the end is at 1100 - 400 = 700, and the
        // list must know it without a step.
        list.Content.Add(Button("last"));
        list.VerticalPosition = 0;
        Assert.Equal(700, list.Offset);

        // Revealing centres the row: row5 spans 500 to 600, and its middle at 550 less half the
        // view, 200, is 350.
        list.Reveal(list.Content["row5"]);
        Assert.Equal(350, list.Offset);

        // With nothing left to scroll, the list must fall back to its top, which is offset 0 and
        // position 1.
        list.Content.DestroyChildren();
        Game.Step(2);
        Assert.Equal((0, 1), (list.Offset, list.VerticalPosition));
    }

    [Fact]
    public void Over_a_zoomable_picture_the_wheel_is_a_pinch()
    {
        Game.Add(new Node("picture").Sized(400).With(new PinchProbe(Events)));

        // At x = 300 the pointer is past the picture's edge at 200, so this turn adds no event.
        Input.Wheel(Aside, 1);
        Input.Wheel(new Vector2(10, 20), 1);
        Game.Run(1);

        AssertEvents("pinch 1.15 at 10 20");
    }

    /// <summary>The pointer wanders for five seconds, over the picture or beside it, and then keeps still.</summary>
    [Theory]
    [InlineData(10, 8)]
    [InlineData(300, 3)]
    public void A_wheels_pinch_ends_three_seconds_after_the_pointer_last_moved_over_the_picture(
        float x, float endsAfter)
    {
        const float Wandering = 5;
        Game.Add(new Node("picture").Sized(400).With(new PinchProbe(Events)));
        Input.Wheel(new Vector2(10, 20), 1);

        var steps = 0;
        // The limit of 20 seconds stops the loop if the pinch does not end, and the check below
        // then fails.
        for (; !Events.Contains("pinch end") && steps < 20 * Scene.StepsPerSecond; steps++)
        {
            if (steps < Wandering * Scene.StepsPerSecond)
            {
                // The height stays between 0 and 99, within the picture, so x alone decides. At 10
                // the moves up to 5 s put the end at 8 s; at 300 they do not count and it comes at
                // 3 s.
                Input.Move(new Vector2(x, steps % 100));
            }

            Game.Step();
        }

        Assert.Equal(endsAfter, (float)steps / Scene.StepsPerSecond, 0.05f);
    }

    private Node Button(string name) => new Node(name).Sized(100).With(new PointerProbe(Events));

    private ScrollView AddList(int rows)
    {
        var content = new Node("rows").With(new Column(0))
            .Holding(Enumerable.Range(0, rows).Select(i => Button($"row{i}")));
        var list = Game.Add(ScrollView.Around("list", content, Color.White).Sized(400));
        // The step lets the rows be laid out, so that a gesture right after it finds them in
        // place.
        Game.Step();
        return list.Get<ScrollView>();
    }

    /// <summary>Presses, moves, and rests before letting go, so that a list is not flung.</summary>
    private void Gesture(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Input.Move(to);
        Game.Run(1);
        Input.Release(to);
        Game.Step();
    }
}
