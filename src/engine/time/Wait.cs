namespace Riddlebox.Engine;

/// <summary>What a routine yields in order to pause.</summary>
public sealed class Wait
{
    /// <summary>Keeps a time such as 0.1 s, which a float holds a hair too high, from costing an extra step.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    public static Wait NextStep => Seconds(0);

    internal bool IsOver => _isOver();

    /// <summary>Waits for that much game time, and for one step at least.</summary>
    public static Wait Seconds(float seconds)
    {
        var scene = Scene.Current;
        var steps = Math.Ceiling((seconds - Tolerance) * Scene.StepsPerSecond);
        var due = scene.Steps + (steps > 1 ? steps : 1);
        return new Wait(() => scene.Steps >= due);
    }

    /// <summary>Waits until the condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);
}
