namespace Riddlebox.Data;

/// <summary>Whoever holds the picture server's settings and the list of its pictures.</summary>
public interface IPictureTable
{
    /// <summary>The picture server's address, which ends with a slash.</summary>
    string baseUrl { get; }

    /// <summary>The app's key on that server.</summary>
    string keyID { get; }

    /// <summary>A secret: it goes to the list's address only, and never into the log.</summary>
    string bearerToken { get; }

    /// <summary>The address of each picture by its title.</summary>
    IReadOnlyDictionary<string, string> ImageUrlDictionary { get; }

    /// <summary>A sound list has arrived: its text, to keep for later starts, and the table read from it.</summary>
    void TakeImageList(string json, IReadOnlyDictionary<string, string> table);
}
