namespace Riddlebox.Engine;

/// <summary>
/// One playing of a sound. Whether it has finished goes by game time, so it is the same without a device.
/// </summary>
public sealed class Voice
{
    private readonly SoundClip _clip;
    private double _elapsed;

    // The device's thread reads these two, and alone uses the cursor.
    private volatile bool _isPaused;
    private volatile bool _isStopped;
    private double _cursor;

    internal Voice(string path, SoundClip clip, float volume, bool isLooped, float delay)
    {
        _clip = clip;
        Path = path;
        Volume = volume;
        IsLooped = isLooped;
        _elapsed = -delay;
        _cursor = -delay * clip.SampleRate;
    }

    public string Path { get; }

    public float Volume { get; }

    public bool IsLooped { get; }

    public bool IsPaused => _isPaused;

    public bool IsFinished => _isStopped || (!IsLooped && _elapsed >= _clip.Seconds);

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public void Stop() => _isStopped = true;

    internal void Step()
    {
        if (!_isPaused)
        {
            _elapsed += Scene.StepSeconds;
        }
    }

    /// <summary>Adds the next stretch of the sound to the mix, and tells whether there is more to come.</summary>
    internal bool MixInto(Span<float> mix)
    {
        if (_isStopped || _isPaused || _clip.Samples is not { } samples)
        {
            return !_isStopped;
        }

        var stride = (double)_clip.SampleRate / Mixer.SampleRate;
        var gain = Volume / short.MaxValue;
        for (var i = 0; i < mix.Length; i++, _cursor += stride)
        {
            if (_cursor >= samples.Length)
            {
                if (!IsLooped || samples.Length == 0)
                {
                    return false;
                }

                _cursor %= samples.Length;
            }

            mix[i] += _cursor < 0 ? 0 : samples[(int)_cursor] * gain;
        }

        return true;
    }
}
