namespace Riddlebox.Engine;

/// <summary>
/// One playing of a sound. Whether it has finished goes by game time, so it is the same without a device.
/// </summary>
public sealed class Voice
{
    private readonly SoundClip clip;
    private double elapsed;

    // The device's thread reads these two, and alone uses the cursor.
    private volatile bool isPaused;
    private volatile bool isStopped;
    private double cursor;

    internal Voice(string path, SoundClip clip, float volume, bool isLooped, float delay)
    {
        this.clip = clip;
        Path = path;
        Volume = volume;
        IsLooped = isLooped;
        elapsed = -delay;
        cursor = -delay * clip.SampleRate;
    }

    public string Path { get; }

    public float Volume { get; }

    public bool IsLooped { get; }

    public bool IsPaused => isPaused;

    public bool IsFinished => isStopped || (!IsLooped && elapsed >= clip.Seconds);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Stop() => isStopped = true;

    internal void Step()
    {
        if (!isPaused)
        {
            elapsed += Scene.StepSeconds;
        }
    }

    /// <summary>Adds the next stretch of the sound to the mix, and tells whether there is more to come.</summary>
    internal bool MixInto(Span<float> mix)
    {
        if (isStopped || isPaused || clip.Samples is not { } samples)
        {
            return !isStopped;
        }

        var stride = (double)clip.SampleRate / Mixer.SampleRate;
        var gain = Volume / short.MaxValue;
        for (var i = 0; i < mix.Length; i++, cursor += stride)
        {
            if (cursor >= samples.Length)
            {
                if (!IsLooped || samples.Length == 0)
                {
                    return false;
                }

                cursor %= samples.Length;
            }

            mix[i] += cursor < 0 ? 0 : samples[(int)cursor] * gain;
        }

        return true;
    }
}
