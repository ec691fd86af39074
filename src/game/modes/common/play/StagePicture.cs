namespace Riddlebox.Modes.Common;

/// <summary>The frame around the picture that is searched, with the marker of the player's tap.</summary>
public sealed class StagePicture : Component
{
    private const float CrossFadeTime = 2.5f;
    private const float ShakeTime = 0.5f;

    public Image Image => Node["StageImage"].Get<Image>();

    public bool IsMarked => Marker.IsActive;

    public bool ShowsAnswerArea { get => Overlay.IsActive; set => Overlay.IsActive = value; }

    /// <summary>The picture's own size; without a picture, that of its place.</summary>
    public Vector2 PixelSize => Image.Picture is { IsEmpty: false } picture ? picture.Size : Image.PictureBounds.Size;

    private Node Marker => Image.Node["marker"];

    private Node Overlay => Image.Node["AnswerLayer"];

    /// <summary>Empties the frame, and undoes whatever the last showing did to it.</summary>
    public void Clear()
    {
        Image.Node.KillTweens();
        (Image.Node.Position, Image.Node.Scale) = (Vector2.Zero, Vector2.One);
        (Image.Picture, Image.Alpha, Image.EffectAmount) = (null, 1, 0);
        Node["BeforeStageImage"].Picture = null;
        Marker.IsActive = false;
    }

    /// <summary>Shows the current section's bundled picture.</summary>
    public void Load(RiddleOptions options)
    {
        var game = GameManager.Instance;
        var isPerSection = string.IsNullOrEmpty(game.Stage.Illust);
        var name = isPerSection ? game.Section.Illust : game.Stage.Illust;
        var before = game.Stage.Section.ElementAtOrDefault(game.CurrentSection - 1);
        Clear();
        Image.Picture = Bundled(options.ComparisonMode ? game.Stage.Illust2 : name);
        if (options.IsFadeStageImage && isPerSection && before is not null)
        {
            SetFadeStageImage(before);
        }
    }

    /// <summary>The previous section's picture stays behind while this one fades in over it.</summary>
    private void SetFadeStageImage(Section before)
    {
        Node["BeforeStageImage"].Picture = Bundled(before.Illust);
        FadeStageImage();
    }

    /// <summary>The picture's pixel under a canvas point, however the picture is zoomed or moved.</summary>
    public Vector2 PixelAt(Vector2 point)
    {
        var place = Image.PictureBounds;
        var local = Image.Node.FromCanvas(point);
        return new Vector2(local.X - place.Min.X, place.Max.Y - local.Y) * (PixelSize / place.Size);
    }

    public void Mark(Vector2 point)
    {
        // A picture hint would hide the marker.
        HintPicture.Dismiss();

        // Showing it anew makes it spring up again.
        Marker.IsActive = false;
        Marker.Position = Image.Node.FromCanvas(point);
        Marker.IsActive = true;
    }

    public void Shake() => Image.Node.Shake(ShakeTime);

    // A downloaded picture arrives late and may have any size, so the area is placed whenever something changes.
    protected override void OnArrange()
    {
        if (ShowsAnswerArea && GameManager.Instance.LoadDone)
        {
            var (area, place) = (AnswerArea.Of(GameManager.Instance.Section), Image.PictureBounds);
            var scale = place.Size / PixelSize;
            Overlay.Size = area.Size * scale;
            var centre = area.Centre * scale;
            Overlay.Position = new Vector2(place.Min.X + centre.X, place.Max.Y - centre.Y);
        }
    }

    private static Picture Bundled(string? name) => Illustrations.Load(Illustrations.StageFolder, name);

    private void FadeStageImage()
    {
        Image.Alpha = 0;
        Image.FadeTo(1, CrossFadeTime);
    }
}
