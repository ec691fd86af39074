namespace Riddlebox.Framework;

/// <summary>
/// Plays its node's video whenever the node is shown. At the end it hides the node and lets play go on.
/// </summary>
public sealed class VideoPlayerOnUGUI : Component
{
    public VideoPlayer Player => Node.All<VideoPlayer>().First();

    protected override void OnCreated() => Player.Ended += () =>
    {
        Node.IsActive = false;
        GameManager.Instance.isPlaying = true;
    };

    protected override void OnEnabled()
    {
        Player.IsMuted = !GameManager.Instance.IsBGM;
        Player.Play();
    }
}
