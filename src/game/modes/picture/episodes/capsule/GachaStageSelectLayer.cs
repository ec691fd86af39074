namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// The collection as the draw's result screen opens it. Its back button returns there, where the way on to the next
/// case is.
/// </summary>
public sealed class GachaStageSelectLayer(Func<Node> item) : PrizeGridLayer(item, nameof(GachaResultLayer));
