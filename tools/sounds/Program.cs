using Riddlebox.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -- content/sounds");
    return 2;
}

// The peaks, in decibels below full scale, set the balance: taps are faint, verdicts stand out over the music.
(string Id, Track Track, double Peak)[] sounds =
[
    ("btn_click", Effects.ButtonClick(), -12),
    ("play_tap", Effects.PlayTap(), -11),
    ("cancel", Effects.Cancel(), -13),
    ("scene_switch", Effects.SceneSwitch(), -15),
    ("stage_clear", Effects.StageClear(), -6),
    ("stage_failure", Effects.StageFailure(), -9),
    ("gacha1", Effects.Crank(), -10),
    ("gacha2", Effects.Rattle(), -10),
    ("gacha3", Effects.PopAndSparkle(), -7),
    ("bgk_music", Music.Compose(), -11),
];

Directory.CreateDirectory(folder);
foreach (var (id, track, peak) in sounds)
{
    OggFile.Write(Path.Combine(folder, id + ".ogg"), track.Master(peak));
}

return 0;
