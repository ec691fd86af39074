namespace Riddlebox.Framework;

/// <summary>A part of the game that has a member in the save file.</summary>
public interface ISaveable
{
    string SaveId { get; }

    /// <summary>The member to write; null while the stored one has not been loaded, which keeps it as it is.</summary>
    SaveMap? Save();
}
