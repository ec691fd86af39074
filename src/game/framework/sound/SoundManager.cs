/*
 * Turns sound ids into voices and keeps the started ones in one list that the other methods
 * search. Play finds the table entry, checks the switch of its kind and adds a voice; Stop, Pause
 * and UnPause pick voices from the list by id or kind. OnCreated restores the two switches from
 * the save, and OnStarted then starts the looping sounds that they allow.
 */
namespace Riddlebox.Framework;

/// <summary>Plays the sounds of the build's table by id, each only while its kind is switched on.</summary>
public sealed class SoundManager(IReadOnlyList<SoundInfo> soundInfos) : SceneSingleton<SoundManager>, ISaveable
{
    private const string MusicKey = "is_music_on";
    private const string EffectsKey = "is_sound_effects_on";

    /// <summary>
    /// Holds voices that play, are paused or have ended since the last call of Play.
    /// </summary>
    private readonly List<(SoundInfo Info, Voice Voice)> _playing = [];

    public string SaveId => "sound_manager";

    public bool IsMusicOn { get; private set; } = true;

    public bool IsSoundEffectsOn { get; private set; } = true;

    public SoundInfo? GetSoundInfo(string id) => soundInfos.FirstOrDefault(info => info.id == id);

    /// <summary>A sound that is meant to loop from the start always loops, and never plays twice at once.</summary>
    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        if (GetSoundInfo(id) is not { } info)
        {
            Log.Error($"[SoundManager] There is no Sound Info with the given id: {id}");
            return;
        }

        // Ended voices leave the list only here. This has to come before the count below, where an
        // ended voice would still pass for a playing one and block a new start.
        _playing.RemoveAll(sound => sound.Voice.IsFinished);
        // SoundSwitch relies on the count: switching music on already starts the loop, and its own
        // Play of the same id right after that adds no second voice.
        if (IsOn(info.type) && !(info.playAndLoopOnStart && VoicesOf(id).Count > 0))
        {
            _playing.Add((info, CreateAudioSource(info, loop || info.playAndLoopOnStart, playDelay)));
        }
    }

    public void Stop(string id) => StopAllSounds(sound => sound.Info.id == id);

    public void Stop(SoundType type) => StopAllSounds(sound => sound.Info.type == type);

    /// <summary>
    /// Acts on every voice of the id, and does nothing if the id has none.
    /// </summary>
    public void Pause(string id) => VoicesOf(id).ForEach(voice => voice.Pause());

    public void UnPause(string id) => VoicesOf(id).ForEach(voice => voice.Resume());

    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        if (IsOn(type) == isOn)
        {
            return;
        }

        (IsMusicOn, IsSoundEffectsOn) = type == SoundType.Music ? (isOn, IsSoundEffectsOn) : (IsMusicOn, isOn);
        // The switch is set before this, because PlayAtStart goes through Play, which asks IsOn.
        // Only sounds with playAndLoopOnStart come back; others that were stopped do not.
        if (isOn)
        {
            PlayAtStart(type);
        }
        else
        {
            Stop(type);
        }
    }

    public SaveMap Save() => new() { [MusicKey] = IsMusicOn, [EffectsKey] = IsSoundEffectsOn };

    protected override void OnCreated()
    {
        SaveManager.Instance.Register(this);
        // Without a save, both switches keep their initial value, on.
        if (SaveManager.Instance.LoadSave(this) is { } saved)
        {
            (IsMusicOn, IsSoundEffectsOn) = (saved.Bool(MusicKey), saved.Bool(EffectsKey));
        }
    }

    protected override void OnStarted()
    {
        // Both kinds are asked for whatever the switches say, since Play turns away a kind that is
        // off.
        PlayAtStart(SoundType.Music);
        PlayAtStart(SoundType.SoundEffect);
    }

    private bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    private List<Voice> VoicesOf(string id) =>
        [.. _playing.Where(sound => sound.Info.id == id).Select(sound => sound.Voice)];

    private Voice CreateAudioSource(SoundInfo info, bool loop, float playDelay) =>
        Scene.Audio.Play(info.audioClip, info.clipVolume, loop, playDelay);

    /// <summary>A stopped sound is forgotten at once, so nothing can resume it.</summary>
    private void StopAllSounds(Predicate<(SoundInfo Info, Voice Voice)> match)
    {
        // Stopping comes first, because the list holds the handles needed to stop the voices.
        _playing.FindAll(match).ForEach(sound => sound.Voice.Stop());
        _playing.RemoveAll(match);
    }

    private void PlayAtStart(SoundType type)
    {
        foreach (var info in soundInfos.Where(info => info.type == type && info.playAndLoopOnStart))
        {
            Play(info.id, loop: true);
        }
    }
}
