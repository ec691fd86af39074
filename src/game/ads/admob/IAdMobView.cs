namespace Riddlebox.Ads;

public interface IAdMobView
{
    event Action? Loaded;

    /// <summary>Gives the error text.</summary>
    event Action<string>? LoadFailed;

    event Action? Opening;

    event Action? Closed;

    /// <summary>Sends a fresh request. The ad that the view has stays until the next one is in.</summary>
    void Load();

    void Show();

    void Hide();

    void Destroy();
}
