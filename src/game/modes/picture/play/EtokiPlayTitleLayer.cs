namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The card with a case's number and title.</summary>
public sealed class EtokiPlayTitleLayer : PlayTitleLayer;
