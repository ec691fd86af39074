namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The collection as the draw's result screen opens it.</summary>
public sealed class GachaStageSelectLayer(Func<Node> item) : PrizeGridLayer(item, TopName);
