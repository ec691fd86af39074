namespace Riddlebox.Testing;

/// <summary>The real file system, on which a test can lock files and use up the room.</summary>
public sealed class FaultyDisk : IDisk
{
    private readonly UnflushedDisk _disk = new();

    public string[] Unreadable { get; set; } = [];

    public bool IsFull { get; set; }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) =>
        Unreadable.Contains(Path.GetFileName(path)) ? throw new IOException("In use.") : _disk.Read(path);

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
