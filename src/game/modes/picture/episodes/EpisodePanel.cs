namespace Riddlebox.Modes.PictureRiddles;

public static class EpisodePanel
{
    /// <summary>The usual width of <see cref="CaseQuestionButton"/>.</summary>
    public const float CaseQuestionWidth = 250;

    /// <summary>
    /// Shows the question of the case that follows the episode. It says so, because over the episode's own story a bare
    /// question mark would seem to be about that story.
    /// </summary>
    /// <param name="width">The usual width holds the words beside a magnifier; a narrower button holds them alone.</param>
    public static Node CaseQuestionButton(float width = CaseQuestionWidth) => SecondaryButton(
        "btn_question", "The case", width, width < CaseQuestionWidth ? null : Icons.Magnifier).Sized(width, Theme.TapSize);

    /// <summary>Looks like a dialog over a dimmed screen, but belongs to the screen that shows and hides it.</summary>
    public static Node Sheet(string name, Picture icon, float height, params IEnumerable<Node?> children) =>
        new Node(name).Sized(Theme.DialogWidth, height).Hidden()
            .Holding(
                Plate("veil", Theme.Night.WithAlpha(0.88f), radius: 0)
                    .Sized(Scene.CanvasSize.X, Scene.CanvasSize.Y).Blocking(),
                Dialog(icon, height))
            .Holding(children);
}
