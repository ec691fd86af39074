/*
 * Throws all pieces once, when the component is created, and afterwards advances only a shared
 * age. Draw works out each piece's place, turn and fade from that age, so drawing changes no state
 * and can be repeated.
 */
using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>One burst of confetti from the node's pivot. A colour other than white replaces the style's.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    private const float AirDrag = 5;
    private const float FadeSeconds = 0.4f;
    private const float FastestSpin = 540;

    private Piece[] _pieces = [];
    private float _age;

    public bool IsPlaying => _age < style.Lifetime;

    internal override bool Overflows => true;

    protected internal override void OnCreated() => _pieces = [.. Enumerable.Range(0, style.Count).Select(Throw)];

    protected internal override void OnUpdate()
    {
        if (IsPlaying)
        {
            // Change also asks for a redraw, which ends once the age reaches the style's lifetime.
            Change(ref _age, _age + Scene.StepSeconds);
        }
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        // Nears 1 as drag stops the piece: about 0.63 of the way after 0.2 seconds.
        var flown = 1 - MathF.Exp(-AirDrag * _age);
        var fallen = style.Gravity * _age * _age / 2;
        foreach (var piece in _pieces.Where(piece => _age < piece.Lifetime))
        {
            var color = Color == Color.White ? piece.Color : Color;
            // Keeps the colour's own alpha until the fade falls below it; 0.1 seconds before its
            // end a piece is at most 0.25 opaque.
            var paint = painter.Brush(color.WithAlpha(Math.Min((piece.Lifetime - _age) / FadeSeconds, color.A)));

            // A piece tumbles, so its height swings between flat and edge-on.
            var height = style.Size * (0.15f + (0.45f * MathF.Abs(float.SinPi(_age * piece.Spin / 180))));
            painter.Canvas.Save();
            painter.Canvas.Translate(piece.Goal.X * flown, (piece.Goal.Y * flown) + fallen);
            // The added 1 gives pieces different angles from the first frame.
            painter.Canvas.RotateDegrees(piece.Spin * (_age + 1));
            painter.Canvas.DrawRect(-style.Size / 2, -height / 2, style.Size, height, paint);
            painter.Canvas.Restore();
        }
    }

    private Piece Throw(int index)
    {
        var random = Scene.Random;
        var (sin, cos) = float.SinCosPi(random.NextSingle() * 2);
        // The square root spreads the goals evenly over the disc instead of crowding its middle.
        // Colours are dealt in turn, so a burst with pieces needs at least one.
        return new Piece(
            new Vector2(cos, sin) * style.Reach * MathF.Sqrt(random.NextSingle()),
            FastestSpin * ((random.NextSingle() * 2) - 1),
            style.Lifetime * (1 + random.NextSingle()) / 2,
            style.Colors[index % style.Colors.Count]);
    }

    private readonly record struct Piece(Vector2 Goal, float Spin, float Lifetime, Color Color);
}
