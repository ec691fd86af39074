using SkiaSharp;

namespace Riddlebox.Engine;

/// <summary>Plays a video once, filling its node.</summary>
public sealed class VideoPlayer : Graphic
{
    private VideoClip? _clip;
    private Voice? _sound;
    private float _time;
    private int _frame;

    /// <summary>Raised at the end of the video; for one that is missing, at the step after it was started.</summary>
    public event Action? Ended;

    /// <summary>The resource path of the video, without its extension.</summary>
    public string? Source { get; set; }

    public bool IsMuted { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        IsPlaying = true;
        (_time, _frame) = (0, 0);
        if (Source is not null)
        {
            _clip = Scene.Resources.OpenVideo(Source);
            _sound = !IsMuted && Scene.Resources.HasSound(Source) ? Scene.Audio.Play(Source) : null;
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        _sound?.Stop();
        _clip?.Dispose();
        _clip = null;
        Node.Invalidate();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += Scene.StepSeconds;
        if (_clip?.FrameAt(_time) is { } due)
        {
            Change(ref _frame, due);
        }
        else
        {
            IsPlaying = false;
            Ended?.Invoke();
        }
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        using var image = _clip?.Decode(_frame);
        if (image is not null)
        {
            var place = area.AspectFit(new SKSize(image.Width, image.Height));
            painter.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), painter.Brush(Color));
        }
    }
}
