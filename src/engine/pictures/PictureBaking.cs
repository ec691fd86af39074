namespace Riddlebox.Engine;

/// <summary>
/// Records every SVG drawing of a content folder ahead of time. The program then reads the recordings and never needs
/// the SVG parser, which is slow to start and keeps much memory; a drawing without a sound recording is still parsed.
/// </summary>
public static class PictureBaking
{
    /// <summary>Bakes each SVG file in the folder and below it, and returns those that could not be drawn.</summary>
    public static IReadOnlyList<string> BakeAll(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Where(file => !SvgPicture.Bake(file))];
}
