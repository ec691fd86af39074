using System.Runtime.InteropServices;
using Riddlebox.Desktop;
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using SkiaSharp;

namespace Riddlebox.Tests;

/// <summary>
/// A frame painted in bands on several threads is the frame that one thread draws whole, and the rows that it reports
/// as changed are all that the display needs to be shown again.
/// </summary>
public sealed class BandPainterTests
{
    /// <summary>Rows that no band count here divides evenly, so that the bands differ in height.</summary>
    private static readonly SKImageInfo Window = new(709, 1263, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Spare bytes at the end of each row, as a window's pixels may have.</summary>
    private const int RowPadding = 12;

    private static readonly int Pitch = Window.RowBytes + RowPadding;

    /// <summary>
    /// At most one byte in this many may differ. A round shape that crosses from one band into the next has its soft
    /// edge covered a little differently, as each band sees only a part of it; a band left out or left over from an
    /// earlier frame differs in far more.
    /// </summary>
    private const int MostDiffering = 1000;

    /// <summary>A colour that no frame leaves anywhere, which the window's pixels hold before each frame.</summary>
    private const byte Unpainted = 0x5a;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(BandPainter.MostBands)]
    public void Each_frame_of_a_cross_fade_and_of_the_screen_after_it_is_painted_as_it_is_drawn_whole(int bands)
    {
        using var game = Player.Start(Builds.Picture);
        using var painter = new BandPainter(bands);
        var window = new WindowPixels();
        game.Loaded().Tap("btn_start");

        // Every other frame of the fade to the title card, then the play screen with its picture under a rounded
        // clip and the question over it.
        for (var frame = 0; frame < 30; frame++)
        {
            window.AssertPaintedWhole(game.Scene, painter, $"Frame {frame} of the fade");
            game.Wait(Scene.StepSeconds * 2);
        }

        game.WaitFor<QuestionDialog>();
        window.AssertPaintedWhole(game.Scene, painter, "The question");
        game.Tap("btn_close").WaitFor<EtokiPlayLayer>();
        window.AssertPaintedWhole(game.Scene, painter, "The play screen");
    }

    [Fact]
    public void Only_the_rows_that_changed_are_reported_and_a_display_that_lost_its_pixels_is_given_them_all()
    {
        using var game = Player.Start(Builds.Picture);
        using var painter = new BandPainter(BandPainter.MostBands);
        var window = new WindowPixels();
        game.Loaded();

        Assert.Equal([new RowSpan(0, Window.Height)], window.Paint(game.Scene, painter));
        Assert.Empty(window.Paint(game.Scene, painter));

        // The music switch turns off: its rows alone change.
        game.Tap("btn_music").Wait(1);
        var changes = window.Paint(game.Scene, painter);
        Assert.NotEmpty(changes);
        Assert.True(changes.Sum(rows => rows.Height) < Window.Height / 4, $"{changes.Count} changes, too many rows");

        painter.Forget();
        Assert.Equal([new RowSpan(0, Window.Height)], window.Paint(game.Scene, painter));
    }

    /// <summary>The pixels of a window that keeps its place and shape, as one does from frame to frame.</summary>
    private sealed class WindowPixels : IWindowPixels
    {
        private readonly byte[] _pixels = GC.AllocateArray<byte>(Pitch * Window.Height, pinned: true);
        private byte[] _lastFrame = [];

        /// <summary>Paints a frame, and checks that the rows it reports hold every change since the last.</summary>
        public List<RowSpan> Paint(Scene scene, BandPainter painter)
        {
            _pixels.AsSpan().Fill(Unpainted);
            var changes = painter.Paint(scene, this) ?? throw new InvalidOperationException("No pixels were taken.");
            if (_lastFrame.Length > 0)
            {
                var changed = Enumerable.Range(0, Window.Height)
                    .Where(row => !Row(_pixels, row).SequenceEqual(Row(_lastFrame, row)));
                Assert.All(changed, row => Assert.Contains(changes, rows => rows.Top <= row && row < rows.Bottom));
            }

            _lastFrame = [.. _pixels];
            return changes;
        }

        public void AssertPaintedWhole(Scene scene, BandPainter painter, string moment)
        {
            // Drawn once at the same scale with every picture first, so that both frames find the same pictures ready.
            _ = scene.CapturePng(new CanvasView(Window.Width, Window.Height).Scale);
            var whole = GC.AllocateArray<byte>(_pixels.Length, pinned: true);
            whole.AsSpan().Fill(Unpainted);
            using (var surface = SKSurface.Create(Window, Marshal.UnsafeAddrOfPinnedArrayElement(whole, 0), Pitch))
            {
                scene.Draw(surface.Canvas, Window.Width, Window.Height);
            }

            Paint(scene, painter);
            var differing = Enumerable.Range(0, whole.Length).Count(i => whole[i] != _pixels[i]);
            var firstRow = whole.AsSpan().CommonPrefixLength(_pixels) / Pitch;
            Assert.True(
                differing <= whole.Length / MostDiffering,
                $"{moment} differs in {differing} bytes, from row {firstRow} on.");
        }

        public SKSizeI Size => Window.Size;

        private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0);

        public FramePixels? Next() => new FramePixels(Window, Address, Pitch);

        /// <summary>What the painter reports is checked where it is returned.</summary>
        public void Show(IReadOnlyList<RowSpan> rows)
        {
        }

        public void Dispose()
        {
        }

        private static ReadOnlySpan<byte> Row(byte[] pixels, int row) => pixels.AsSpan(row * Pitch, Window.RowBytes);
    }
}
