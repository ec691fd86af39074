using Riddlebox.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Riddlebox.Tests;

/// <summary>
/// The window may take any shape. The canvas lies in it as large as fits and centred, with bars beside it or above
/// and below it, and the pointer finds it there.
/// </summary>
public sealed class WindowFitTests : EngineTest
{
    /// <summary>Wider than the canvas: scaled to the height, 503.2 wide bars left and right.</summary>
    private static readonly CanvasView Wide = new(1400, 700);

    /// <summary>Taller than the canvas: scaled to the width, 94.3 high bars above and below.</summary>
    private static readonly CanvasView Tall = new(400, 900);

    [Theory]
    [InlineData(750, 1334, 1, 0, 0, -375, 667)]
    [InlineData(1500, 2668, 2, 1500, 2668, 375, -667)]
    [InlineData(1400, 700, 0.5247, 503.2, 0, -375, 667)]
    [InlineData(1400, 700, 0.5247, 896.8, 700, 375, -667)]
    [InlineData(1400, 700, 0.5247, 700, 350, 0, 0)]
    [InlineData(400, 900, 0.5333, 0, 94.27, -375, 667)]
    [InlineData(400, 900, 0.5333, 400, 805.73, 375, -667)]
    [InlineData(400, 900, 0.5333, 300, 450, 187.5, 0)]
    public void A_window_point_maps_to_the_canvas_point_under_it(
        float width, float height, float scale, float x, float y, float canvasX, float canvasY)
    {
        var view = new CanvasView(width, height);

        Assert.Equal(scale, view.Scale, 0.001);
        Assert.Equal(0, Vector2.Distance(new Vector2(canvasX, canvasY), view.ToCanvas(x, y)), 0.5);
    }

    [Fact]
    public void A_click_on_a_bar_hits_nothing_and_one_just_inside_the_canvas_hits_its_edge()
    {
        Game.Add(new Node("canvas").Filling().With(new PointerProbe(Events)));
        var translator = new InputTranslator(Scene.Input);

        (CanvasView View, float X, float Y)[] onBars =
            [(Wide, 500, 350), (Wide, 900, 350), (Tall, 200, 90), (Tall, 200, 810)];
        foreach (var (view, x, y) in onBars)
        {
            Click(view, x, y);
        }

        AssertEvents("");

        Click(Wide, 506, 350);
        Click(Tall, 200, 97);
        AssertEvents("canvas enter, canvas down, canvas up, canvas click, canvas down, canvas up, canvas click");

        void Click(CanvasView view, float x, float y)
        {
            SDL_EventType[] click = [SDL_EVENT_MOUSE_MOTION, SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP];
            foreach (var type in click)
            {
                translator.Translate(At(type, x, y), view);
                Game.Step();
            }
        }
    }

    private static SDL_Event At(SDL_EventType type, float x, float y) => type == SDL_EVENT_MOUSE_MOTION
        ? new() { motion = new() { type = type, x = x, y = y } }
        : new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };
}
