namespace Riddlebox.Testing;

/// <summary>The real file system, on which a test can lock files and use up the room.</summary>
public sealed class FaultyDisk : IDisk
{
    private readonly UnflushedDisk _disk = new();

    /// <summary>Names of files that another program holds, so that they cannot be opened for a while.</summary>
    public string[] Unreadable { get; set; } = [];

    /// <summary>
    /// Names of files without read permission. Tests may run with rights that permission bits do not stop, so the
    /// refusal is made here.
    /// </summary>
    public string[] Forbidden { get; set; } = [];

    public bool IsFull { get; set; }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path, int mostBytes) => Path.GetFileName(path) switch
    {
        var name when Unreadable.Contains(name) => throw new IOException("In use."),
        var name when Forbidden.Contains(name) => throw new UnauthorizedAccessException("Permission denied."),
        _ => _disk.Read(path, mostBytes),
    };

    public void Write(string path, byte[] bytes)
    {
        _disk.Write(path, IsFull ? bytes[..10] : bytes);
        if (IsFull)
        {
            throw new IOException("The disk is full.");
        }
    }

    public void Move(string from, string to) => _disk.Move(from, to);

    public void Delete(string path) => _disk.Delete(path);
}
