namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The document's prizes, and which of them the player owns. In other add modes, none is owned.</summary>
public static class Prizes
{
    private const string Folder = "illust/item/";

    public static IReadOnlyList<GachaData> All => RemoteDataManager.Instance.GetRemoteData().GachaData;

    public static bool AreAllOwned => GameManager.Instance.GetAcquiredItemCount() >= All.Count;

    private static bool[] Flags => GameManager.Instance.AcquiredItem;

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
