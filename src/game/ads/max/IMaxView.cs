namespace Riddlebox.Ads;

/// <summary>A MAX ad that takes a part of the screen. Once created, it loads and refreshes by itself.</summary>
public interface IMaxView
{
    event Action? Loaded;

    /// <summary>Gives the error code.</summary>
    event Action<string>? LoadFailed;

    event Action? Clicked;

    event Action? Expanded;

    event Action? Collapsed;

    void Create(string unitId, AdPosition position, Color? background = null);

    void MoveTo(AdPosition position);

    void Show();

    void Hide();
}
