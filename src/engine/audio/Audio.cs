namespace Riddlebox.Engine;

/// <summary>Plays a scene's sounds.</summary>
public sealed class Audio(Resources resources, Mixer? mixer)
{
    private readonly List<Voice> _voices = [];

    /// <summary>Raised for every sound that is played.</summary>
    public event Action<Voice>? Started;

    /// <summary>The sounds that have not finished, paused and delayed ones included.</summary>
    public IEnumerable<Voice> Voices => _voices.Where(voice => !voice.IsFinished);

    /// <param name="path">The sound's resource path.</param>
    public Voice Play(string path, float volume = 1, bool loop = false, float delay = 0)
    {
        var clip = resources.Sound(path);
        var voice = new Voice(path, clip, volume, loop, Math.Max(delay, 0));
        _voices.Add(voice);
        if (mixer is not null)
        {
            // Not left to the device's thread: the workers that it starts would inherit its real-time priority.
            clip.BeginDecoding();
            mixer.Add(voice);
        }

        Started?.Invoke(voice);
        return voice;
    }

    internal void Step()
    {
        _voices.ForEach(static voice => voice.Step());
        _voices.RemoveAll(static voice => voice.IsFinished);
    }

    internal void StopAll() => _voices.ForEach(static voice => voice.Stop());
}
