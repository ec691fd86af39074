/*
 * Carries out the single steps that DataFolder combines, such as writing a draft and then moving
 * it over the old file. Failures leave as exceptions for the caller to handle.
 */
namespace Riddlebox.Engine;

/// <summary>The real file system.</summary>
public sealed class Disk : IDisk
{
    private const int ChunkBytes = 64 * 1024;

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path, int mostBytes)
    {
        using var stream = OrdinaryFile.OpenForReading(path);
        if (stream.Length > mostBytes)
        {
            throw TooLong(mostBytes);
        }

        // A device may say it is empty and still never end, so the count is kept while reading too.
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        // Asks for at most one byte past the limit: with a limit of 10 and 10 bytes held it asks
        // for 1, and getting it proves the file too long. The long sum cannot overflow.
        while ((read = stream.Read(chunk, 0, (int)Math.Min(ChunkBytes, mostBytes + 1L - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > mostBytes)
            {
                throw TooLong(mostBytes);
            }
        }

        return bytes.ToArray();
    }

    public void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // Without this, a power cut after DataFolder's rename could leave the new name on missing
        // bytes.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    private static InvalidDataException TooLong(int mostBytes) => new($"It is longer than {mostBytes} bytes.");
}
