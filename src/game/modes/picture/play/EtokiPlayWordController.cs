namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A tile or slot of the picture riddles' letter sections.</summary>
public sealed class EtokiPlayWordController : PlayWordController;
