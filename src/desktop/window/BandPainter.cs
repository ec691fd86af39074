using SkiaSharp;

namespace Riddlebox.Desktop;

/// <summary>
/// Paints a recorded frame into the window's pixels in horizontal bands, one band to a core. The scene is walked once,
/// on the main thread, into a picture, which never changes after that; only its playback is shared out. Covering the
/// window's pixels is most of a frame's work, and each band covers its own rows. Each band also finds which of its
/// rows changed since the last frame, so that only those need be shown.
/// </summary>
internal sealed unsafe class BandPainter : IDisposable
{
    /// <summary>Beyond this many bands, the window's memory, not the cores, sets the pace.</summary>
    public const int MostBands = 8;

    /// <summary>
    /// How long a helper that was woken for a frame waits for its picture before it sleeps again. Recording takes
    /// about a millisecond; a frame that meets a new picture can take tens.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(100);

    private readonly Helper[] _helpers;
    private readonly ShownPixels _shown = new();
    private Frame? _frame;
    private volatile bool _isDisposed;

    /// <param name="bands">At least 1; the main thread paints one, and a helper thread each of the others.</param>
    public BandPainter(int bands)
    {
        _helpers = [.. Enumerable.Range(1, bands - 1).Select(index => new Helper(this, index))];
    }

    public int Bands => _helpers.Length + 1;

    /// <summary>
    /// Draws a frame of the scene into the window's pixels, and returns when every band is done, with the rows that
    /// differ from the last frame, from the top down; or nothing if the window has no pixels just now.
    /// </summary>
    public List<RowSpan>? Paint(Scene scene, IWindowPixels window)
    {
        // Waking a sleeping thread takes about as long as recording the frame does, so the helpers wake meanwhile.
        foreach (var helper in _helpers)
        {
            helper.Wake();
        }

        var size = window.Size;
        var picture = Record(scene, size);
        try
        {
            // The wait for the display to let go of the pixels also passes while the helpers wake.
            if (window.Next() is not { } pixels)
            {
                return null;
            }

            if (pixels.Format.Size != size)
            {
                picture.Dispose();
                picture = Record(scene, pixels.Format.Size);
            }

            return Paint(picture, pixels);
        }
        finally
        {
            picture.Dispose();
        }
    }

    private static SKPicture Record(Scene scene, SKSizeI size)
    {
        using var recorder = new SKPictureRecorder();
        scene.Draw(recorder.BeginRecording(SKRect.Create(size)), size.Width, size.Height);
        return recorder.EndRecording();
    }

    private List<RowSpan> Paint(SKPicture picture, FramePixels pixels)
    {
        _shown.Prepare(pixels);
        var frame = new Frame(picture, pixels, _shown, Bands);
        Volatile.Write(ref _frame, frame);
        frame.PaintBands();
        frame.AwaitBands();
        Volatile.Write(ref _frame, null);
        _shown.EndFrame();
        return frame.Changes();
    }

    /// <summary>The display has lost what it was shown: every row of the next frame counts as changed.</summary>
    public void Forget() => _shown.Forget();

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var helper in _helpers)
        {
            helper.Wake();
        }
    }

    /// <summary>One frame's picture and pixels, which of its bands are taken and done, and what each changed.</summary>
    private sealed class Frame(SKPicture picture, FramePixels pixels, ShownPixels shown, int bands)
    {
        private readonly RowSpan[] _changes = new RowSpan[bands];
        private int _taken;
        private int _done;

        /// <summary>Paints bands until none is left to take. Bands are taken, not dealt, as some take longer.</summary>
        public void PaintBands()
        {
            for (var band = Interlocked.Increment(ref _taken) - 1; band < bands;
                 band = Interlocked.Increment(ref _taken) - 1)
            {
                var height = pixels.Format.Height;
                var rows = new RowSpan(height * band / bands, height * (band + 1) / bands);
                Paint(rows);
                _changes[band] = shown.TakeChanges(rows.Top, rows.Bottom);
                Interlocked.Increment(ref _done);
            }
        }

        /// <summary>Spins, for the last bands take far less than the millisecond that a sleep would cost.</summary>
        public void AwaitBands()
        {
            var spinner = new SpinWait();
            while (Volatile.Read(ref _done) < bands)
            {
                spinner.SpinOnce(sleep1Threshold: -1);
            }
        }

        /// <summary>The changed rows of all the bands, with those that meet joined into one.</summary>
        public List<RowSpan> Changes()
        {
            var joined = new List<RowSpan>(bands);
            foreach (var change in _changes)
            {
                if (change.IsEmpty)
                {
                    continue;
                }

                if (joined is [.., var last] && last.Bottom == change.Top)
                {
                    joined[^1] = last with { Bottom = change.Bottom };
                }
                else
                {
                    joined.Add(change);
                }
            }

            return joined;
        }

        private void Paint(RowSpan rows)
        {
            var band = pixels.Format with { Height = rows.Height };
            using var surface = SKSurface.Create(band, pixels.Address + (rows.Top * pixels.Pitch), pixels.Pitch);
            surface.Canvas.Translate(0, -rows.Top);
            surface.Canvas.DrawPicture(picture);
        }
    }

    /// <summary>A thread that sleeps until it is woken for a frame, and then paints what bands it can take.</summary>
    private sealed class Helper
    {
        private readonly BandPainter _painter;
        private readonly object _gate = new();
        private bool _isWoken;
        private Frame? _lastFrame;

        public Helper(BandPainter painter, int index)
        {
            _painter = painter;
            new Thread(Run) { IsBackground = true, Name = $"Band painter {index}" }.Start();
        }

        /// <summary>Wakes the thread, which wakes once however often it is woken while it works.</summary>
        public void Wake()
        {
            lock (_gate)
            {
                _isWoken = true;
                Monitor.Pulse(_gate);
            }
        }

        private void Run()
        {
            while (true)
            {
                AwaitWaking();
                if (_painter._isDisposed)
                {
                    return;
                }

                if (AwaitFrame() is { } frame)
                {
                    _lastFrame = frame;
                    frame.PaintBands();
                }
            }
        }

        private void AwaitWaking()
        {
            lock (_gate)
            {
                while (!_isWoken)
                {
                    Monitor.Wait(_gate);
                }

                _isWoken = false;
            }
        }

        /// <summary>The frame that it was woken for, or nothing if the picture is not ready in time.</summary>
        private Frame? AwaitFrame()
        {
            var spinner = new SpinWait();
            var start = Environment.TickCount64;
            while (Environment.TickCount64 - start < LongestWait.TotalMilliseconds)
            {
                if (Volatile.Read(ref _painter._frame) is { } frame && frame != _lastFrame)
                {
                    return frame;
                }

                spinner.SpinOnce(sleep1Threshold: -1);
            }

            return null;
        }
    }
}
