namespace Riddlebox.Modes.PictureRiddles;

public static class EpisodeExit
{
    /// <summary>Leads from an episode to the selected section, which begins as it would after an answer.</summary>
    public static void ToRiddle(string playScreen = nameof(EtokiPlayLayer))
    {
        (GameManager.Instance.IsRetry, GameManager.Instance.IsNext) = (false, true);
        LayerManager.Instance.PrepareAndChangeLayer(playScreen);
    }
}
