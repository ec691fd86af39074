namespace Riddlebox.Engine;

/// <summary>Advances the animations of a scene that are not part of a sequence.</summary>
internal sealed class TweenRunner
{
    private readonly List<Animation?> running = [];

    public void Add(Animation animation) => running.Add(animation);

    /// <summary>Hands an animation over to a sequence. It leaves a gap, since the list may be in use.</summary>
    public void Remove(Animation animation) => running[running.LastIndexOf(animation)] = null;

    public void KillIf(Predicate<Animation> condition)
    {
        foreach (var animation in running)
        {
            animation?.KillIf(condition);
        }
    }

    public void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsAlive: true } animation)
            {
                Advance(animation);
            }
        }

        running.RemoveAll(static animation => animation is not { IsAlive: true });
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
