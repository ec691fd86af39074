namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The document's prizes, and which of them the player owns. In other add modes, none is owned.</summary>
public static class Prizes
{
    private const string Folder = "illust/item/";

    public static IReadOnlyList<GachaData> All => RemoteDataManager.Instance.GetRemoteData().GachaData;

    public static bool AreAllOwned => Game.GetAcquiredItemCount() >= All.Count;

    /// <summary>
    /// A clue's capsule was left undrawn, as when the player left the machine or the game before the draw: more clues
    /// are solved than prizes owned, and some prizes are still to be won.
    /// </summary>
    public static bool IsOneOwed => !AreAllOwned && Game.GetAcquiredItemCount() < Game.GetAllClearCount();

    private static GameManager Game => GameManager.Instance;

    private static bool[] Flags => Game.AcquiredItem;

    public static bool IsOwned(int position) => Flags.ElementAtOrDefault(position);

    public static void Acquire(GachaData prize)
    {
        if (prize.Index >= 1 && prize.Index <= Flags.Length && !IsOwned(prize.Index - 1))
        {
            // Nothing but the save file knows of a prize, so a crash would take it away again.
            Flags[prize.Index - 1] = true;
            SaveManager.Instance.Save();
        }
    }

    public static Picture PictureOf(GachaData prize) => Illustrations.Load(Folder, prize.Illust);
}
