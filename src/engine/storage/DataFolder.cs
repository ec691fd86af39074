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

    /// <summary>The file's bytes, or null when it is absent or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        return Exists(name) && Try("read", name, () => bytes = disk.Read(PathOf(name))) ? bytes : null;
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
    public void SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !Exists(free));
        if (Try("set aside", name, () => disk.Move(PathOf(name), PathOf(aside))))
        {
            Log.Warning($"{name} is damaged. It is kept as {aside}.");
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
