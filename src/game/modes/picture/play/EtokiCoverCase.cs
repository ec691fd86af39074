namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A cover whose child "title" fades in, trembles and fades out before play begins.</summary>
public sealed class EtokiCoverCase : Component
{
    private const float AppearDelay = 0.25f;
    private const float FadeTime = 1;
    private const float RestTime = 0.1f;
    private const float TrembleTime = 0.055f;
    private const float PlayDelay = 0.5f;

    private static readonly float[] Tremble = [2, -2, 2, -2, 2, -2, 0];

    /// <param name="beginPlay">Runs a moment after the cover has gone.</param>
    public void Setup(Action beginPlay)
    {
        var title = Node["title"];
        title.Alpha = 0;
        var cover = Sequence().Wait(AppearDelay).Then(title.FadeTo(1, FadeTime)).Wait(RestTime);
        foreach (var x in Tremble)
        {
            cover.Then(title.MoveX(x, TrembleTime));
        }

        cover.Then(title.FadeTo(0, FadeTime)).Wait(RestTime).Call(() => Node.IsActive = false).Wait(PlayDelay)
            .Call(beginPlay);
    }
}
