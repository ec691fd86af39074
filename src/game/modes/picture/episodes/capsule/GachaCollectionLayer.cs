namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The collection as a build may open it from the top screen.</summary>
public sealed class GachaCollectionLayer(Func<Node> item) : PrizeGridLayer(item, nameof(EtokiTopLayer))
{
    /// <summary>The action for that button.</summary>
    public static void Open()
    {
        if (Game.LoadDone)
        {
            ClickTo(nameof(GachaCollectionLayer));
        }
    }
}
