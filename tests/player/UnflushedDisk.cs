namespace Riddlebox.Testing;

/// <summary>The real file system, without the wait for each write to reach the disk.</summary>
public sealed class UnflushedDisk : IDisk
{
    private readonly Disk _disk = new();

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path, int mostBytes) => _disk.Read(path, mostBytes);

    public void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public void Move(string from, string to) => _disk.Move(from, to);

    public void Delete(string path) => _disk.Delete(path);
}
