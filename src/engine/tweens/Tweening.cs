namespace Riddlebox.Engine;

/// <summary>The verbs that start animations. Each runs from the value that it finds when it begins.</summary>
public static class Tweening
{
    public static TweenSequence Sequence(this Node node) => new(node);

    /// <summary>Kills every tween and sequence of the node and of its graphics.</summary>
    public static void KillTweens(this Node node) => node.Scene.Tweens.KillIf(animation => animation.Target == node);

    public static Tween MoveTo(this Node node, Vector2 position, float over) =>
        node.Animate(nameof(node.Position), () => node.Position, position, over, value => node.Position = value);

    public static Tween MoveX(this Node node, float x, float over) =>
        node.Animate(nameof(node.X), () => node.X, x, over, value => node.X = value);

    public static Tween MoveY(this Node node, float y, float over) =>
        node.Animate(nameof(node.Y), () => node.Y, y, over, value => node.Y = value);

    public static Tween ScaleTo(this Node node, Vector2 scale, float over) =>
        node.Animate(nameof(node.Scale), () => node.Scale, scale, over, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float scale, float over) => node.ScaleTo(new Vector2(scale), over);

    public static Tween ScaleY(this Node node, float y, float over) => node.Animate(
        nameof(node.Scale), () => node.Scale.Y, y, over, value => node.Scale = node.Scale with { Y = value });

    public static Tween RotateTo(this Node node, float degrees, float over) =>
        node.Animate(nameof(node.Rotation), () => node.Rotation, degrees, over, value => node.Rotation = value);

    /// <summary>Fades the node together with everything in it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float over) =>
        node.Animate(nameof(node.Alpha), () => node.Alpha, alpha, over, value => node.Alpha = value);

    /// <summary>Fades one graphic, and leaves its node's children as they are.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float over) =>
        graphic.Node.Animate(nameof(graphic.Color), () => graphic.Alpha, alpha, over, value => graphic.Alpha = value);

    public static Tween FillTo(this Image image, float amount, float over) => image.Node.Animate(
        nameof(image.FillAmount), () => image.FillAmount, amount, over, now => image.FillAmount = now);

    /// <summary>Runs a number between two values, for as long as the node lives.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float over, Action<float> show) =>
        node.Animate(null, () => from, to, over, show);

    /// <summary>Jolts the node about its place, ever more weakly, and leaves it where it was.</summary>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">Degrees by which a jolt may miss the side opposite to the last one.</param>
    public static Tween Shake(this Node node, float over, float strength = 10, int vibrato = 10, float randomness = 90)
    {
        var jolts = Math.Max((int)(vibrato * over), 2);
        var offsets = new Vector2[jolts + 1];
        var angle = node.Scene.Random.NextSingle() * 360;
        for (var i = 1; i < jolts; i++)
        {
            angle += 180 + (randomness * ((node.Scene.Random.NextSingle() * 2) - 1));
            var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
            offsets[i] = new Vector2(cos, sin) * strength * (jolts - i + 1) / jolts;
        }

        // Only the change is applied, so that shakes add up with each other and with any move.
        var applied = Vector2.Zero;
        return node.TweenValue(0, jolts, over, Jolt).Eased(Ease.Linear);

        void Jolt(float progress)
        {
            var jolt = Math.Min((int)progress, jolts - 1);
            var offset = Vector2.Lerp(offsets[jolt], offsets[jolt + 1], progress - jolt);
            node.Position += offset - applied;
            applied = offset;
        }
    }

    private static Tween Animate(
        this Node node, string? property, Func<float> read, float to, float over, Action<float> write) =>
        node.Animate(property, () => new Vector2(read()), new Vector2(to), over, value => write(value.X));

    private static Tween Animate(
        this Node node, string? property, Func<Vector2> read, Vector2 to, float over, Action<Vector2> write) =>
        new(node, property, over, () =>
        {
            var from = read();
            return progress => write(Vector2.Lerp(from, to, progress));
        });
}
