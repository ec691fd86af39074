namespace Riddlebox.Engine;

/// <summary>A component of which each scene has one. A second one removes itself when it is created.</summary>
#pragma warning disable CA1000 // Callers name the derived class, so they never spell out the type argument.
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The running scene's instance. It is found even before its own creation hook has run.</summary>
    public static T Instance => Scene.Current.Find<T>()
        ?? throw new InvalidOperationException($"{typeof(T).FullName}をアタッチしているオブジェクトはありません");

    internal override void Announce()
    {
        if (CheckInstance())
        {
            base.Announce();
        }
    }

    private bool CheckInstance()
    {
        if (Instance != this)
        {
            Node.Remove(this);
        }

        return !IsDestroyed;
    }
}
#pragma warning restore CA1000
