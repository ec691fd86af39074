namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// The picture riddles. Beyond the episodes of every such mode, their add modes may lead through the capsule prizes
/// or a chat before the first case.
/// </summary>
public sealed class EtokiMode() : EpisodeMode("Etoki")
{
    public static EtokiMode Instance { get; } = new();

    /// <remarks>A capsule is the prize for a solved clue, so the start leads to the machine only to hand one over.</remarks>
    protected override string? EpisodeRoute(AddMode addMode, PlayEntry entry) => (addMode, entry) switch
    {
        (AddMode.Gacha, PlayEntry.Start) when Prizes.IsOneOwed => "GachaPlayLayer",
        (AddMode.Gacha, PlayEntry.Next) => "GachaPlayLayer",
        (AddMode.LineChat, PlayEntry.Start) => "AddModeLineChat",
        _ => base.EpisodeRoute(addMode, entry),
    };
}
