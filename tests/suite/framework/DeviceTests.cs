/*
 * Drives the device layer with simulated input: flicks and their listeners, page turning, the
 * system box, the screenshot and the polled touch. Swipe draws one gesture and ListenForFlicks
 * records left and right flicks in a list that the tests compare. Looking for flicks has to be
 * switched on through IsFlick before a gesture can reach a listener.
 */
using Riddlebox.Framework;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly Player _game = Start().JumpTo(Cases);
    private readonly List<string> _calls = [];

    private ModelManager Device => _game.Get<ModelManager>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A flick needs more than 30 across: 30 gives nothing and -31 gives left. A mostly upward move
    /// is "up", which has no listener here, and a start at height 1151 is not judged at all.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 20, "right", "right")]
    [InlineData(400, -31, 0, "left", "left")]
    [InlineData(400, 30, 0, "", null)]
    [InlineData(400, 20, 100, "up", null)]
    [InlineData(400, 0, 0, "touch", null)]
    [InlineData(1151, 200, 0, "", null)]
    public void A_gesture_is_judged_by_itself_and_never_repeats_the_last_flick(
        float height, float across, float up, string direction, string? call)
    {
        ListenForFlicks();
        // This flick leaves "right" behind as the last direction, so a row that expects something
        // else shows that it was replaced. Its own call is passed over by Skip(1).
        Swipe(400, 100, 0);

        Swipe(height, across, up);

        Assert.Equal((direction, call), (Device.Direction, _calls.Skip(1).SingleOrDefault()));
    }

    [Fact]
    public void Flicks_belong_to_the_first_listener_of_the_screen_and_end_when_it_is_left()
    {
        _game.JumpTo(Riddle);
        ListenForFlicks();
        Device.AddGestureCallback(FlickDirection.Right, () => _calls.Add("second"));
        Swipe(400, 100, 0);

        _game.Screens.ChangeLayer(Cases);
        // Swiped once while the screen is changing and once after it has changed; neither may
        // reach the old listener.
        Swipe(400, 100, 0);
        _game.WaitFor<CasesLayer>();
        Swipe(400, 100, 0);

        Assert.Equal(["right"], _calls);
    }

    [Fact]
    public void A_press_from_before_flicks_were_looked_for_is_no_flick()
    {
        // Far from the origin on purpose: a gesture measured from a start that was never recorded
        // would look like a long flick to the right.
        var point = new Vector2(300, -600);
        _game.Scene.Input.Press(point);
        _game.Step();
        ListenForFlicks();

        _game.Scene.Input.Release(point);
        _game.Step();

        Assert.Empty(_calls);
    }

    [Fact]
    public void Flicks_turn_the_pages_of_the_case_file_within_its_covers()
    {
        Device.IsFlick = true;
        _game.Overlays.TurnPagesByFlick();

        var pages = new[] { 1, -1, -1, -1, -1, 1 }.Select(way =>
        {
            Swipe(400, way * 100, 0);
            return _game.Overlays.NowPage;
        });

        // The query is lazy and swipes while it is read, so it is read once. The first flick stays
        // on page 1 and the fifth on page 4.
        Assert.Equal([1, 2, 3, 4, 4, 3], pages.ToList());
    }

    [Theory]
    [InlineData("btn_yes")]
    [InlineData("btn_no")]
    public void A_system_box_lies_above_a_dialog_ignores_the_lock_and_answers_once(string button)
    {
        Device.ShowNativeSelectDialog(() => _calls.Add("btn_yes"), () => _calls.Add("btn_no"));
        _game.OpenDialog(nameof(ConfigDialog)).Overlays.ButtonLock = true;
        // The place is noted beforehand because the second tap has to hit the same spot after the
        // box was answered.
        var place = _game.Wait(1)[button].Centre;

        _game.TapAt(place).TapAt(place);

        Assert.Equal([button], _calls);
    }

    [Fact]
    public void A_screenshot_replaces_the_last_one()
    {
        File.WriteAllText(_game.Folder["image.png"], "old");

        Device.ScreenShot();

        Assert.Equal(Scene.CanvasSize, Picture.Decode(File.ReadAllBytes(_game.Folder["image.png"]))?.Size);
    }

    [Fact]
    public void The_polled_touch_goes_through_its_phases_and_keeps_its_last_position()
    {
        var (touch, input) = (new TouchManager(), _game.Scene.Input);
        input.Press(Vector2.Zero);
        var began = Poll();
        var moved = Poll();
        input.Release(new Vector2(5, 3));

        // The first two results are read after the later polls, so each must be a snapshot. The
        // second is Moved although the finger stayed still.
        Assert.Equal(
            [(true, TouchPhase.Began), (true, TouchPhase.Moved), (true, TouchPhase.Ended), (false, TouchPhase.Ended)],
            new[] { began, moved, Poll(), Poll() }.Select(seen => (seen.TouchFlag, seen.TouchPhase)));
        Assert.Equal(new Vector2(380, 670), touch.TouchPosition);

        TouchManager Poll()
        {
            _game.Step();
            touch.update();
            return touch.getTouch();
        }
    }

    private void ListenForFlicks()
    {
        Device.IsFlick = true;
        Device.AddGestureCallback(FlickDirection.Right, () => _calls.Add("right"));
        Device.AddGestureCallback(FlickDirection.Left, () => _calls.Add("left"));
    }

    private void Swipe(float height, float across, float up)
    {
        // The canvas has its origin in the centre, so half its height is taken off to count from
        // the bottom edge.
        var start = new Vector2(0, height - (Scene.CanvasSize.Y / 2));
        _game.Drag(start, start + new Vector2(across, up));
    }
}
