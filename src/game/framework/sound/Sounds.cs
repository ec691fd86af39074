/*
 * Names each sound once and builds the default table from the same constants, so that callers and
 * table agree on the ids. Only the music entry loops from the start; the rest are effects, with
 * clip paths made from the id, such as "sounds/btn_click".
 */
namespace Riddlebox.Framework;

/// <summary>The ids of the game's sounds.</summary>
public static class Sounds
{
    public const string ButtonClick = "btn_click";
    public const string PlayTap = "play_tap";
    public const string StageClear = "stage_clear";
    public const string StageFailure = "stage_failure";
    public const string SceneSwitch = "scene_switch";
    public const string Cancel = "cancel";
    public const string Music = "bgk_music";
    public const string Gacha1 = "gacha1";
    public const string Gacha2 = "gacha2";
    public const string Gacha3 = "gacha3";

    /// <summary>The table that a build has unless it brings its own.</summary>
    public static IReadOnlyList<SoundInfo> Table { get; } =
    [
        new(Music, SoundType.Music) { playAndLoopOnStart = true },
        new(ButtonClick), new(PlayTap), new(StageClear), new(StageFailure), new(SceneSwitch), new(Cancel),
        new(Gacha1), new(Gacha2), new(Gacha3),
    ];

    /// <summary>
    /// An id that the build's table lacks logs an error and plays nothing.
    /// </summary>
    public static void Play(string id) => SoundManager.Instance.Play(id);

    public static void Click() => Play(ButtonClick);
}
