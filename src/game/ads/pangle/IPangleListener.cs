namespace Riddlebox.Ads;

/// <summary>Hears what happens to a Pangle banner, and what the player does in its dislike menu.</summary>
public interface IPangleListener
{
    void OnInteraction(PangleInteraction interaction);

    void OnDislikeSelected(string reason);

    void OnDislikeCancelled();

    void OnDislikeRefused();
}
