namespace Riddlebox.Engine;

/// <summary>
/// Records every SVG drawing of a content folder ahead of time. The program then reads the recordings and never needs
/// the SVG parser, which is slow to start and keeps much memory; a drawing without a sound recording is still parsed.
/// </summary>
public static class PictureBaking
{
    /// <summary>Bakes each SVG file in the folder and below it, and returns those that could not be drawn.</summary>
    public static IReadOnlyList<string> BakeAll(string folder)
    {
        var drawings = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        return IsBaked(drawings) ? [] : [.. drawings.Where(file => !SvgPicture.Bake(file))];
    }

    /// <summary>
    /// Tells whether every drawing has a bake that is newer than all of them. A drawing may use parts of others, so a
    /// change to any one of them has them all baked again.
    /// </summary>
    private static bool IsBaked(string[] drawings)
    {
        var bakes = drawings.Select(SvgPicture.BakedFile).ToList();
        return bakes.All(File.Exists)
            && bakes.Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Min()
                >= drawings.Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max();
    }
}
