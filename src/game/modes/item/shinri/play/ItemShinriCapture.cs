namespace Riddlebox.Modes.Item;

/// <summary>
/// The square of the scene with the player's item on it, as the reading shows it. It belongs to one question: a new
/// question throws the last one's away, so that no reading shows another question's scene.
/// </summary>
public static class ItemShinriCapture
{
    private static DataFolder Files => Scene.Current.Files;

    public static void Forget()
    {
        if (Files.Exists(ScreenShot.FileName))
        {
            Files.Delete(ScreenShot.FileName);
        }
    }

    public static void Take() => ScreenShot.Take();

    /// <summary>The capture of this question, or null when there is none or it cannot be read.</summary>
    public static Picture? Read() => Files.Read(ScreenShot.FileName) is { } bytes ? Picture.Decode(bytes) : null;
}
