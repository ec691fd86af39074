namespace Riddlebox.Ads;

/// <summary>One copy of the ADG plugin, which has one view and rotates the ads in it unless it is paused.</summary>
public interface IAdgPlugin
{
    /// <summary>Gives the kind of message and its text.</summary>
    event Action<AdgMessage, string>? MessageSent;

    AdgViewSettings? Settings { get; set; }

    /// <summary>Makes the view from the settings, and loads its first ad.</summary>
    void Start();

    void Load();

    void Show();

    void Hide();

    void Pause();

    void Resume();

    void MoveTo(AdPosition position);
}
