namespace Riddlebox.Modes.PictureRiddles;

/// <summary>Confirms the word of one of the picture riddles' letter sections.</summary>
public sealed class EtokiAndMojiSelectionDialog : MojiSelectionDialog;
