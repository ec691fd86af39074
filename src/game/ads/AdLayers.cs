namespace Riddlebox.Ads;

/// <summary>The parts of the canvas that ads are put in.</summary>
internal static class AdLayers
{
    /// <summary>Over the screens and their dialogs, like the view of a network on a phone.</summary>
    public static Node Inline => Scene.Current.Root[CanvasLayer.Ads];

    /// <summary>Over the header, under the dialogs.</summary>
    public static Node Cards => Scene.Current.Root[CanvasLayer.OverUI];

    /// <summary>Over all of the game, and over the other ads.</summary>
    public static Node FullScreen => Scene.Current.Root[CanvasLayer.FullScreenAds];
}
