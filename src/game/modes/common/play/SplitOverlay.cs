namespace Riddlebox.Modes.Common;

/// <summary>A picture that a build lays over the screen for one section, until it is tapped away.</summary>
/// <param name="Splitid">The section's analytics id.</param>
/// <param name="SplitSprite">The picture's resource path.</param>
public sealed record SplitOverlay(int Splitid, string SplitSprite)
{
    public static void CheckSplit(LayerBase screen, IEnumerable<SplitOverlay> splits, int currentid)
    {
        foreach (var split in splits.Where(split => split.Splitid == currentid))
        {
            var overlay = screen.AddOverlay(CardLayouts.Split(split.SplitSprite));
            overlay.OnTap(overlay.Add(new Split()).TouchEvent);
        }
    }
}
