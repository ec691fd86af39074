/*
 * Presses, releases and taps one button in a plain game and checks its scale, its lock and the
 * order of its actions. Listen registers actions that write their type to a shared list, and the
 * two Scale helpers split a tap into halves so that the state between them can be read. The test
 * framework builds a new instance for each case, so the list and the button start fresh.
 */
using Riddlebox.Framework;

namespace Riddlebox.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly Player _game = PlainGame.Start();
    private readonly List<CallbackType> _calls = [];
    private readonly Node _button;

    /// <summary>
    /// With a resting scale of 2, a release that put the button back to 1 would be noticed.
    /// </summary>
    public ButtonTests() =>
        _button = _game.Scene.Root[CanvasLayer.OverUI].Add(new Node("button") { Scale = new Vector2(2) }.Sized(100));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(CustomClickEvent.Animation.Default, 1.9f)]
    [InlineData(CustomClickEvent.Animation.None, 2f)]
    public void A_press_shrinks_a_button_unless_it_says_otherwise_and_the_click_follows_the_release(
        CustomClickEvent.Animation animation, float pressedScale)
    {
        // Registered in the reverse of the expected order, so the order of the calls cannot come
        // from that of registration.
        Listen(CallbackType.PointerClick);
        Listen(CallbackType.PointerUp);
        Listen(CallbackType.PointerDown, animation);

        Assert.Equal(pressedScale, ScaleAfterPress(), 0.001f);
        Assert.Equal(2, ScaleAfterRelease());
        Assert.Equal([CallbackType.PointerDown, CallbackType.PointerUp, CallbackType.PointerClick], _calls);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_lock_voids_a_tap_that_it_touches_and_leaves_no_button_shrunk(bool atPress, bool atRelease)
    {
        Listen(CallbackType.PointerClick);

        _game.Overlays.ButtonLock = atPress;
        // A button locked at the press keeps its size; one locked later has shrunk and must still
        // recover.
        Assert.Equal(atPress, ScaleAfterPress() == 2);
        _game.Overlays.ButtonLock = atRelease;
        Assert.Equal(2, ScaleAfterRelease());
        Assert.Empty(_calls);

        _game.Overlays.ButtonLock = false;
        _game.TapNow("button");
        Assert.Single(_calls);
    }

    [Fact]
    public void A_second_action_of_one_kind_is_refused_until_the_first_is_deleted()
    {
        Listen(CallbackType.PointerClick);
        Assert.Throws<ArgumentException>(() => _button.OnClick(_calls.Clear));
        _game.TapNow("button");
        Assert.Single(_calls);

        _button.Get<CustomClickEvent>().DeleteCallback();
        // The new action clears the list, so an empty list after the tap shows that it ran.
        _button.OnClick(_calls.Clear);
        _game.TapNow("button");
        Assert.Empty(_calls);
    }

    private void Listen(CallbackType type, CustomClickEvent.Animation animation = CustomClickEvent.Animation.Default) =>
        _button.On(type, () => _calls.Add(type), animation);

    /// <summary>
    /// The pointer stays down on return, so ScaleAfterRelease has to follow.
    /// </summary>
    private float ScaleAfterPress()
    {
        _game.Scene.Input.Press(Vector2.Zero);
        return _game.Wait(0.2f)["button"].Scale.X;
    }

    private float ScaleAfterRelease()
    {
        _game.Scene.Input.Release(Vector2.Zero);
        return _game.Wait(0.2f)["button"].Scale.X;
    }
}
