namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The answer picture, which lies exactly under the stage picture and shows as that fades.</summary>
public sealed class AnswerUnderlay(Image stagePicture) : Component
{
    private const float ShowThroughTime = 60;

    /// <summary>It stays hidden for now, so that it cannot show while the picture above it is still loading.</summary>
    public void Lay(Picture answer) => (Node.Picture, Node.IsActive) = (answer, false);

    /// <summary>The fade starts slowly, which leaves the player time to find the answer unaided.</summary>
    public void ShowThrough()
    {
        Node.IsActive = true;
        stagePicture.FadeTo(0, ShowThroughTime).Eased(Ease.InCubic);
    }

    // The stage picture may be zoomed, dragged or shaken.
    protected override void OnArrange() =>
        (Node.Position, Node.Scale) = (stagePicture.Node.Position, stagePicture.Node.Scale);
}
