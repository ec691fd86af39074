namespace Riddlebox.Modes.Common;

/// <summary>
/// One dot for each section of the stage, with the current one lit. Its node's child "track" joins them.
/// </summary>
/// <param name="dot">Makes a dot: a panel with its number in a label.</param>
/// <param name="step">The distance from one dot to the next.</param>
public sealed class ProgressDots(Func<Node> dot, float step) : Component
{
    /// <summary>How far the first dot moves left for each further one. Half a step centres the row.</summary>
    public float Lead { get; init; } = step / 2;

    /// <summary>A stage of one section shows no dot.</summary>
    public bool HidesSingleDot { get; init; }

    /// <summary>Makes the mark that the dot of a solved section wears in place of its number; none by default.</summary>
    public Func<Node>? SolvedMark { get; init; }

    /// <summary>
    /// The dots that the layout placed, named by their numbers, stay where they are; only those it lacks are made,
    /// in the row, and those that the stage does not need are hidden.
    /// </summary>
    public bool KeepsPlaces { get; set; }

    public void Show()
    {
        var game = GameManager.Instance;
        var count = game.Stage.Section.Count == 1 && HidesSingleDot ? 0 : game.Stage.Section.Count;
        var span = Math.Max(count - 1, 0) * step;
        Node["track"].Width = span;
        var dots = Node["dots"];
        if (KeepsPlaces)
        {
            foreach (var (place, placed) in dots.Children.Index())
            {
                placed.IsActive = place < count;
            }
        }
        else
        {
            dots.DestroyChildren();
        }

        for (var section = 0; section < count; section++)
        {
            var mark = dots.Find($"{section + 1}")
                ?? dots.Add(dot().Named($"{section + 1}").At(((count - 1) * -Lead) + (section * step), 0));
            mark.Find("solved")?.Destroy();
            var isCurrent = section == game.CurrentSection;
            mark.Get<Panel>().Color = isCurrent ? Theme.Amber : Theme.Slate;
            (mark.Text, mark.Label.Color) = ($"{section + 1}", isCurrent ? Theme.Text : Theme.Muted);
            if (section < game.CurrentSection && SolvedMark is { } solved)
            {
                (mark.Get<Panel>().Color, mark.Text) = (Theme.Teal, "");
                mark.Add(solved().Named("solved"));
            }
        }

        // A long stage's row shrinks into the room that the layout has for it.
        Node.Scale = new Vector2(Math.Min(Node.Width / (span + step), 1));
    }
}
