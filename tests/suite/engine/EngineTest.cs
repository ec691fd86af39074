using SkiaSharp;

namespace Riddlebox.Tests;

/// <summary>Gives each test an empty scene, and a list to note what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    private protected ServiceScene Game { get; } = new();

    private protected List<string> Events { get; } = [];

    private protected Scene Scene => Game.Scene;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks the events since the last check, given as one text with commas between them.</summary>
    private protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Events));
        Events.Clear();
    }

    /// <summary>The colours that a capture of the scene has at some canvas points.</summary>
    private protected SKColor[] ColorsAt(params (float X, float Y)[] points)
    {
        using var capture = SKBitmap.Decode(Scene.CapturePng());
        var (x, y) = (capture.Width / 2, capture.Height / 2);
        return [.. points.Select(at => capture.GetPixel(x + (int)at.X, y - (int)at.Y))];
    }
}
