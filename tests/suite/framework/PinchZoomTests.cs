/*
 * Zooms and drags one picture that carries the touch behaviour and checks its scale, place and
 * taps. The picture rests away from the origin, so a return to zero would be noticed. Pinch sends
 * one zoom step and lets the game advance so that the behaviour can react to it.
 */
using Riddlebox.Framework;

namespace Riddlebox.Tests;

public sealed class PinchZoomTests : IDisposable
{
    private static readonly Vector2 Rest = new(0, -40);

    private readonly Player _game = PlainGame.Start();
    private readonly Node _picture;
    private int _taps;

    public PinchZoomTests() => _picture = _game.Scene.Root[CanvasLayer.OverUI].Add(
        new Node("picture") { Position = Rest }.Sized(400).With(new ScaleImageTouchBehavior()).OnTap(() => _taps++));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pinch_keeps_the_point_under_the_fingers_and_ignores_steps_beyond_its_limits()
    {
        var fingers = new Vector2(100, 60);

        // Steps past a limit are dropped, not cut to it: 0.9 leaves 1, 2 gives 2, 1.6 would give
        // 3.2 and is dropped, and 1.25 gives 2.5.
        foreach (var factor in new[] { 0.9f, 2, 1.6f, 1.25f })
        {
            Pinch(fingers, factor);
        }

        Assert.Equal((new Vector2(2.5f), fingers - Rest), (_picture.Scale, _picture.FromCanvas(fingers)));
    }

    [Fact]
    public void Only_an_enlarged_picture_is_dragged_a_quarter_of_the_way_and_never_out_of_its_frame()
    {
        _game.Drag(Rest, Rest + new Vector2(100, 0));
        Assert.Equal(Rest, _picture.Position);

        Pinch(Rest, 1.25f);
        _game.Drag(Rest, Rest + new Vector2(100, 600));
        // A quarter of the drag is 25 across and 150 up. At 1.25 the 400 wide picture gains 50 on
        // each side, which limits the upward move to 50.
        Assert.Equal(Rest + new Vector2(25, 50), _picture.Position);
    }

    [Theory]
    [InlineData(false, 15, 1)]
    [InlineData(false, 150, 0)]
    [InlineData(true, 15, 1)]
    [InlineData(true, 150, 0)]
    public void A_press_that_slips_is_still_a_tap_and_a_drag_never_is(bool isZoomed, float way, int taps)
    {
        if (isZoomed)
        {
            Pinch(Rest, 1.25f);
        }

        _game.Drag(Rest, Rest + new Vector2(0, way));

        Assert.Equal(taps, _taps);
    }

    [Theory]
    [InlineData("release", 0.85f)]
    [InlineData("hide", 0)]
    [InlineData("key", 0.02f)]
    public void The_picture_returns_to_its_place(string cause, float seconds)
    {
        // Zooming about a point off the centre also moves the picture, here to (-100, -140), so
        // both place and scale have to return.
        Pinch(new Vector2(100, 60), 2);
        Action end = cause switch
        {
            "release" => _game.Scene.Input.EndPinch,
            "hide" => () => _picture.IsActive = false,
            _ => () => _game.Scene.Input.PressKey('r'),
        };

        end();
        _game.Wait(seconds);

        Assert.Equal((Rest, Vector2.One), (_picture.Position, _picture.Scale));
    }

    private void Pinch(Vector2 centre, float factor)
    {
        _game.Scene.Input.Pinch(centre, factor);
        _game.Step();
    }
}
