namespace Riddlebox.Modes.PictureRiddles;

public static class EpisodePanel
{
    /// <summary>Looks like a dialog over a dimmed screen, but belongs to the screen that shows and hides it.</summary>
    public static Node Sheet(string name, Picture icon, float height, params IEnumerable<Node?> children) =>
        new Node(name).Sized(Theme.DialogWidth, height).Hidden()
            .Holding(
                Plate("veil", Theme.Night.WithAlpha(0.88f), radius: 0)
                    .Sized(Scene.CanvasSize.X, Scene.CanvasSize.Y).Blocking(),
                Dialog(icon, height))
            .Holding(children);
}
