namespace Riddlebox.Engine;

/// <summary>The single steps that storing a file is made of. Each may throw an <see cref="IOException"/>.</summary>
public interface IDisk
{
    bool Exists(string path);

    /// <summary>Reads a whole ordinary file, and never waits on a pipe or reads a device without end.</summary>
    /// <exception cref="InvalidDataException">It is no ordinary file, or is longer than the limit.</exception>
    byte[] Read(string path, int mostBytes);

    /// <summary>Writes a whole file and returns only when it has reached the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
