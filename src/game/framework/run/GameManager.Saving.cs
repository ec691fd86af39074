/*
 * Turns the resume point, stage records and owned items into a save member and back, and brings
 * that member into line with the preferences at loading. LoadProgress reads the file first and the
 * preferences second, whose resume point wins if it exists. Otherwise the file's values rebuild
 * the preferences. Missing records are then set up, and progress newer than the file is added.
 */
using System.Text.Json;

namespace Riddlebox.Framework;

// The member "game_manager" of the save file.
public sealed partial class GameManager : ISaveable
{
    public string SaveId => "game_manager";

    public SaveMap? Save()
    {
        // Records that are still being loaded must not be handed out as progress.
        if (!LoadDone)
        {
            return null;
        }

        var member = new SaveMap
        {
            ["last_level_completed"] = LastCompletedStage,
            ["last_section_completed"] = LastCompletedSection,
            ["level_save_data"] = _levelSaveDatas.Select(entry => ToSaveMap(entry.Key, entry.Value)).ToList(),
        };
        // Items are keyed by position, so LoadSave matches them to prizes by order alone.
        foreach (var (index, isOwned) in AcquiredItem.Index())
        {
            member[$"acquiredItem_{index}"] = isOwned;
        }

        return member;
    }

    /// <summary>
    /// The status is stored as its number, so renumbering StageStatus would change the meaning of
    /// existing saves.
    /// </summary>
    private static SaveMap ToSaveMap(int stage, LevelSaveData record) => new()
    {
        ["level_number"] = stage,
        ["stage_id"] = record.stageId,
        ["status"] = (int)record.status,
        ["hint"] = record.hints,
        ["clearLevel"] = record.clearLevel,
    };

    /// <summary>
    /// An undefined status becomes None, which CreateLevelSaveData later turns into Open or Lock.
    /// </summary>
    private static LevelSaveData ToRecord(JsonElement saved) => new()
    {
        stageId = saved.Int("stage_id"),
        status = (StageStatus)saved.Int("status") is var status && Enum.IsDefined(status) ? status : StageStatus.None,
        clearLevel = saved.Int("clearLevel"),

        // Texts are written back without escaping, so nothing but flags may get in.
        hints = saved.Text("hint") is { Length: > 0 } hints && hints.All("01,".Contains)
            ? hints
            : LevelSaveData.NoHints,
    };

    private void LoadProgress()
    {
        var member = SaveManager.Instance.LoadSave(this) ?? default;
        LoadSave(member);
        LoadLastStage();
        LoadLastSection();
        // Must be tested before SaveResumePoint, which writes this key.
        if (!Preferences.HasKey(LastStageKey))
        {
            BeginPreferences(member);
        }

        KeepResumePointInDocument();
        SaveResumePoint();
        CreateLevelSaveData();

        // The file vouches only for the stages that it has records of.
        CatchUpWithResumePoint(Math.Min(member.Int("last_level_completed"), member.Items("level_save_data").Count()));
    }

    /// <summary>At the first start, and after the preferences were lost: the file tells what they held.</summary>
    private void BeginPreferences(JsonElement member)
    {
        LastCompletedStage = member.Int("last_level_completed");
        LastCompletedSection = member.Int("last_section_completed");
        // Only a saved section of 0 is moved on; a later one stands.
        if (LastCompletedSection == 0 && addMode == AddMode.Chat && PlaysEpisodeSections)
        {
            LastCompletedSection = EpisodeSection;
        }

        foreach (var (stage, record) in levelSaveDataList.Index())
        {
            if (record.status is StageStatus.Open or StageStatus.Clear)
            {
                SetOpenedStage(stage, 0);
            }

            // A clearLevel of 3 flags sections 0, 1 and 2; the cap matters if the stage has become
            // shorter.
            for (var section = 0; section < Math.Min(record.clearLevel, SectionCountOf(stage)); section++)
            {
                SetClearedStage(stage, section);
            }
        }
    }

    private void LoadSave(JsonElement member)
    {
        if (addMode == AddMode.Gacha)
        {
            var prizes = RemoteDataManager.Instance.GetRemoteData().GachaData;
            AcquiredItem = [.. prizes.Select((_, index) => member.Bool($"acquiredItem_{index}"))];
        }

        foreach (var saved in member.Items("level_save_data"))
        {
            // A repeated level number replaces the earlier record.
            _levelSaveDatas[saved.Int("level_number")] = ToRecord(saved);
        }
    }
}
