namespace Riddlebox.Framework;

/// <summary>The notice before play. It closes itself and starts the question of the current play screen.</summary>
public sealed class StartDialog : DialogBase
{
    private const float StaySeconds = 1.5f;

    public override void Initialize()
    {
        CancelJobs();
        After(StaySeconds, SetIsQuestion);
    }

    private void SetIsQuestion()
    {
        Hide();
        Game.isPlaying = true;
        After(UIManager.BackdropFadeTime, () =>
        {
            if (Layers.Current is IPlayScreen screen and LayerBase { IsCurrent: true })
            {
                screen.ShowQuestion();
            }
        });
    }
}
