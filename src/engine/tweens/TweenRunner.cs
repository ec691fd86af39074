namespace Riddlebox.Engine;

/// <summary>Advances the animations of a scene that are not part of a sequence.</summary>
internal sealed class TweenRunner
{
    private readonly List<Animation?> _running = [];

    public void Add(Animation animation) => _running.Add(animation);

    /// <summary>Hands an animation over to a sequence. It leaves a gap, since the list may be in use.</summary>
    public void Remove(Animation animation) => _running[_running.LastIndexOf(animation)] = null;

    public void KillIf(Predicate<Animation> condition)
    {
        foreach (var animation in _running)
        {
            animation?.KillIf(condition);
        }
    }

    public void Step()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { IsAlive: true } animation)
            {
                Advance(animation);
            }
        }

        _running.RemoveAll(static animation => animation is not { IsAlive: true });
    }

    private static void Advance(Animation animation)
    {
        try
        {
            animation.Advance(1.0 / Scene.StepsPerSecond);
        }
        catch (Exception exception)
        {
            animation.Kill();
            Log.Error(exception.Message, exception);
        }
    }
}
