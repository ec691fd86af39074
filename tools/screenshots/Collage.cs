/*
 * Draws a list of shots onto one sheet, left to right and top to bottom, and saves it as a PNG.
 * Save works out a cell size common to all shots, then has DrawRounded place each picture before
 * writing its caption below.
 */
using Riddlebox.Ui;
using SkiaSharp;

namespace Riddlebox.Screenshots;

/// <summary>Lays shots out in rows.</summary>
internal static class Collage
{
    private const int Gap = 20;
    private const int CornerRadius = 18;
    private const int CaptionHeight = 30;
    private const int CaptionSize = 22;

    public static void Save(string path, IReadOnlyList<Shot> shots, int columns)
    {
        // The cell uses the same scale as the captures, cut to whole pixels; DrawRounded fits the
        // image to the cell.
        var size = Scene.CanvasSize * Shot.Scale;
        var (width, height) = ((int)size.X, (int)size.Y);
        // A single caption makes all rows taller, which keeps the grid even; without captions the
        // strip is left out.
        var rowHeight = height + Gap + (shots.Any(shot => shot.Caption != "") ? CaptionHeight : 0);
        // Rounds up so that a part-filled last row counts: 13 shots in 6 columns give 18 / 6 = 3
        // rows. The column count must be above zero.
        var rows = (shots.Count + columns - 1) / columns;
        // The extra gap closes the right and bottom edges, as each cell brings only the gap after
        // it.
        var sheet = new SKImageInfo(Gap + (columns * (width + Gap)), Gap + (rows * rowHeight));
        using var surface = SKSurface.Create(sheet);
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "NotoSansJP-Medium.ttf"));
        using var font = new SKFont(face, CaptionSize);
        using var ink = new SKPaint { Color = ToSkia(Theme.Muted) };

        var canvas = surface.Canvas;
        canvas.Clear(ToSkia(Theme.Night));
        foreach (var (index, shot) in shots.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var place = SKRect.Create(Gap + (column * (width + Gap)), Gap + (row * rowHeight), width, height);
            DrawRounded(canvas, shot.Png, place);
            // The y value is the text's baseline, not its top, so the letters stand in the strip
            // above it.
            canvas.DrawText(shot.Caption, place.MidX, place.Bottom + CaptionHeight, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        // The full path is taken first so that a bare file name also has a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void DrawRounded(SKCanvas canvas, byte[] png, SKRect place)
    {
        using var image = SKImage.FromEncodedData(png);
        using var outline = new SKRoundRect(place, CornerRadius);
        // Clips add up on a canvas: without this Save and the Restore below, the next shot would
        // be cut to the overlap of both outlines and vanish.
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(image, place, SKSamplingOptions.Default);
        canvas.Restore();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
