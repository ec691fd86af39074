using System.Text;

namespace Riddlebox.Engine;

/// <summary>The folder of the player's files. No operation throws: a failure is logged and the game goes on.</summary>
public sealed class DataFolder(string path, IDisk disk)
{
    public DataFolder(string path)
        : this(path, new Disk())
    {
    }

    public string PathOf(string name) => Path.Combine(path, name);

    public bool Exists(string name) => disk.Exists(PathOf(name));

    /// <summary>No file of the game's comes near this; one that is longer is not ours, or is damaged.</summary>
    public const int MostFileBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The file's bytes, or null when it is absent or cannot be read. Something that is no ordinary file, or is
    /// too long, is damaged and set aside.
    /// </summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        try
        {
            var isRead = Exists(name) && Try("read", name, () => bytes = disk.Read(PathOf(name), MostFileBytes));
            return isRead ? bytes : null;
        }
        catch (InvalidDataException damage)
        {
            SetAside(name, damage.Message);
            return null;
        }
    }

    public string? ReadText(string name) =>
        Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// Replaces a file so that, wherever the write is cut off, either the old or the new one is left.
    /// </summary>
    public bool Write(string name, byte[] bytes) => Try("write", name, () =>
    {
        var draft = PathOf(name + ".tmp");
        disk.Write(draft, bytes);
        disk.Move(draft, PathOf(name));
    });

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name) => Try("delete", name, () => disk.Delete(PathOf(name)));

    /// <summary>Renames a damaged file, so that it is neither read again nor overwritten.</summary>
    /// <param name="damage">What is known to be wrong with it, as a sentence.</param>
    public void SetAside(string name, string? damage = null)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !Exists(free));
        if (Try("set aside", name, () => disk.Move(PathOf(name), PathOf(aside))))
        {
            Log.Warning($"{name} is damaged.{(damage is null ? "" : $" {damage}")} It is kept as {aside}.");
        }
    }

    private static bool Try(string verb, string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {name}: {exception.Message}");
            return false;
        }
    }
}
