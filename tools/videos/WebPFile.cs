/*
 * Turns a film into an animated WebP in the content's Movie folder. Write samples the film 20
 * times a second, and Render makes each sample an SVG and then a PNG in a temporary folder. The
 * PNG paths go to img2webp in frame order, and the folder is deleted even if a step throws.
 */
using System.Diagnostics;
using System.Security;
using Riddlebox.Engine;

namespace Riddlebox.Videos;

/// <summary>Draws a film's frames as the game draws its pictures, and has img2webp join them.</summary>
internal static class WebPFile
{
    private const int FramesPerSecond = 20;

    public static void Write(Film film, string content)
    {
        var work = Directory.CreateTempSubdirectory();
        try
        {
            // A film of 7.5 s gives 150 frames, from 0 to 7.45 s. They are rendered only when the
            // argument list below is filled, before img2webp starts.
            var frames = Enumerable.Range(0, (int)(film.Seconds * FramesPerSecond))
                .Select(index => Render(film, index, content, work.FullName));
            var output = Path.Combine(content, "Movie", $"{film.Name}.webp");
            using var encoder = Process.Start(
                "img2webp", ["-kmax", "0", "-lossless", "-d", $"{1000 / FramesPerSecond}", .. frames, "-o", output]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                throw new IOException($"img2webp could not write {output}.");
            }
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static string Render(Film film, int index, string content, string folder)
    {
        // The SVG lies in the temporary folder, so each href gets the content path in front,
        // escaped because it stands in an attribute. A bare "#id" would be prefixed too.
        var elements = film.Draw((float)index / FramesPerSecond)
            .Replace("href=\"", $"href=\"{SecurityElement.Escape(content)}/");
        var file = Path.Combine(folder, $"{index}");
        File.WriteAllText(
            $"{file}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="690" height="460">{elements}</svg>""");
        var png = new Resources(folder).RenderPng($"{index}");
        File.WriteAllBytes($"{file}.png", png ?? throw new InvalidDataException($"Frame {index} cannot be drawn."));
        return $"{file}.png";
    }
}
