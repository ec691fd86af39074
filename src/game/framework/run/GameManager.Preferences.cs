/*
 * Keeps the game's flags and counters in Scene.Preferences, as integers except for the picture
 * list, and flushes after each change. The sound setting and the resume point also live in
 * properties: a Load method fills the property from its key, and a Set or Save method writes it
 * back, so a changed property is not stored until that call. Flags of a stage, section or group
 * carry the index in their key.
 */
namespace Riddlebox.Framework;

// The flags and counters that are stored as soon as they change. The keys are a stored format, odd spellings and all.
public sealed partial class GameManager
{
    private const string FirstOpenKey = "FIRST_OPEN_FLAG";
    private const string SoundKey = "SOUND_SETTING";
    /// <summary>
    /// LoadProgress takes this key's presence as the sign that the preferences exist; without it
    /// they are rebuilt from the save file.
    /// </summary>
    private const string LastStageKey = "LAST_PLAYED_STAGE";
    private const string LastSectionKey = "LAST_PLAYED_SECTION";
    private const string BadgeCountKey = "badge_count";
    private const string HintCountKey = "hint_count";
    private const string ReviewCountKey = "review_count";
    private const string ReviewDoneKey = "is_review_done";
    private const string TutorialKey = "is_tutorial_played";
    private const string DummyClearedKey = "dummy_cleared";
    private const string PictureListKey = "download_image_json";

    private Preferences Preferences => Scene.Preferences;

    /// <summary>
    /// Read from the remote status at each call, so a refill follows the status held at that
    /// moment.
    /// </summary>
    private int FullBadgeCount => RemoteDataManager.Instance.GetStatus().HintCount;

    public bool LoadSoundSetting() => IsBGM = Flag(SoundKey);

    public void SetSoundSetting() => Store(SoundKey, IsBGM ? 1 : 0);

    /// <summary>
    /// Takes the stored number unchecked; LoadProgress lets KeepResumePointInDocument bring it into
    /// range afterwards.
    /// </summary>
    public void LoadLastStage() => LastCompletedStage = Preferences.GetInt(LastStageKey);

    public void LoadLastSection() => LastCompletedSection = Preferences.GetInt(LastSectionKey);

    /// <summary>
    /// SaveResumePoint compares the property with this stored value before it calls here. Storing
    /// the stage earlier would hide that play has moved on.
    /// </summary>
    public void SaveLastStage() => Store(LastStageKey, LastCompletedStage);

    public void SaveLastSection() => Store(LastSectionKey, LastCompletedSection);

    /// <summary>The number of free hints left.</summary>
    public int GetBadgeCount() => Preferences.GetInt(BadgeCountKey);

    public void SetBadgeCount(int count) => Store(BadgeCountKey, count);

    /// <summary>Grants the free hints, if none is held.</summary>
    public void SetHintBadge() => SetBadgeCount(GetBadgeCount() == 0 ? FullBadgeCount : GetBadgeCount());

    /// <summary>Spends a free hint. Spending one that is not there refills them.</summary>
    public void UpdateBadgeCount() => SetBadgeCount(GetBadgeCount() > 0 ? GetBadgeCount() - 1 : FullBadgeCount);

    /// <summary>The number of hints opened.</summary>
    public int GetHintCount() => Preferences.GetInt(HintCountKey);

    public void SetHintCount(int count) => Store(HintCountKey, count);

    public void UpdateHintCount() => SetHintCount(GetHintCount() + 1);

    public int GetReviewCount() => Preferences.GetInt(ReviewCountKey);

    public void SetReviewCount(int count) => Store(ReviewCountKey, count);

    public void UpdateReviewCount() => SetReviewCount(GetReviewCount() + 1);

    public bool IsReviewDone() => Flag(ReviewDoneKey);

    public void SetReviewDone() => SetFlag(ReviewDoneKey);

    public bool IsTutorialPlayed() => Flag(TutorialKey);

    public void SetTutorialPlayed() => SetFlag(TutorialKey);

    /// <summary>
    /// Stores 0 and leaves the key in place; Flag reads 0 as not set.
    /// </summary>
    public void ResetTutorialPlayed() => Store(TutorialKey, 0);

    public bool IsDummyCleared() => Flag(DummyClearedKey);

    public void SetDummyCleared() => SetFlag(DummyClearedKey);

    public bool IsOpendedStage(int stage, int section) => Flag($"opened_stage_{stage}_{section}");

    public void SetOpenedStage(int stage, int section) => SetFlag($"opened_stage_{stage}_{section}");

    /// <summary>
    /// This key has no underscore before the stage number, as in "cleared_stage2_0", unlike
    /// "opened_stage_2_0". Reader and writer must keep the same spelling, or stored flags are no
    /// longer found.
    /// </summary>
    public bool IsClearedStage(int stage, int section) => Flag($"cleared_stage{stage}_{section}");

    public void SetClearedStage(int stage, int section) => SetFlag($"cleared_stage{stage}_{section}");

    public bool IsOpenedHint(int stage, int section) => Flag($"opened_hint_{stage}_{section}");

    public void SetOpenedHint(int stage, int section) => SetFlag($"opened_hint_{stage}_{section}");

    /// <summary>
    /// Accepts only 1, where Flag accepts any value but 0. SetFlag writes 1, so both tests agree on
    /// what is written here.
    /// </summary>
    public bool GetClearedGroupId(int group) => Preferences.GetInt($"cleared_{group}") == 1;

    public void SetClearedGroupId(int group) => SetFlag($"cleared_{group}");

    public bool GetPlayStageIdAndSectionId(int stage, int section) =>
        Preferences.GetInt($"play_{stage}_{section}") == 1;

    public void SetPlayStageIdAndSectionId(int stage, int section) => SetFlag($"play_{stage}_{section}");

    /// <summary>Forgets which sections of a stage were played, but for the last one.</summary>
    public void DeletePlayStageIdAndSectionId(int stage)
    {
        // With five sections this deletes 0 to 3 and keeps 4; with one section or none it deletes
        // nothing.
        for (var section = 0; section < SectionCountOf(stage) - 1; section++)
        {
            Preferences.DeleteKey($"play_{stage}_{section}");
        }

        // One flush after the loop covers all the deletions.
        Preferences.Flush();
    }

    public bool GetItemToolBadClearData(int stage, int section) => Flag($"bad_clear_{stage}_{section}");

    public void SetItemToolBadClearData(int stage, int section) => SetFlag($"bad_clear_{stage}_{section}");

    public bool GetItemToolCompleteData(int stage) => Flag($"bad_complete_{stage}");

    public void SetItemToolCompleteData(int stage) => SetFlag($"bad_complete_{stage}");

    public string GetDownloadImageJsonData() => Preferences.GetString(PictureListKey);

    /// <summary>
    /// The text is stored unparsed. EtokiManager parses it when it starts, and fetches the list
    /// again if that yields no table.
    /// </summary>
    public void SetDownloadImageJsonData(string json)
    {
        Preferences.SetString(PictureListKey, json);
        Preferences.Flush();
    }

    private bool Flag(string key) => Preferences.GetInt(key) != 0;

    private void SetFlag(string key) => Store(key, 1);

    /// <summary>
    /// The one way by which integers are written here. It flushes on each call, so a loop over many
    /// flags also flushes many times.
    /// </summary>
    private void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
