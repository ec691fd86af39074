/*
 * Checks how progress is recorded, stored and rebuilt: stage records, the resume point, clear
 * counts, hints and flags. The tests mostly bring a PlainGame into a known state, restart or crash
 * it, and compare StageLetters, StoredPlace and the counts with what should have lasted. Records
 * reach the save file when the game goes to the background or quits, whereas flags and the resume
 * point must outlast a crash without that. This is why the choice between Restart and Crash
 * matters in each test.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Finishing stage 1 while the resume point is there moves it to (2, 0) and returns true.
    /// Finishing stage 0 while it stands at (3, 2) leaves it alone. Finishing stage 4, the last of
    /// five, returns false and wraps it to (0, 0).
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 2, 0, "CCOLL")]
    [InlineData(3, 0, false, 3, 2, "CCCOL")]
    [InlineData(4, 4, false, 0, 0, "CCCCC")]
    public void Finishing_a_stage_moves_the_resume_point_only_from_that_stage_and_wraps_after_the_last(
        int resumeStage, int finished, bool result, int stage, int section, string letters)
    {
        // Clears the stages before the resume point, then places it in section 2, so that a reset
        // to section 0 can be seen.
        using var game = Start().FinishStages(resumeStage).StorePlace(resumeStage, 2);

        Assert.Equal(result, game.Game.LevelCompleted(finished));

        Assert.Equal(((stage, section), letters), (game.StoredPlace, game.StageLetters));
        // The selected name follows the finished stage even when the resume point stays: index 0
        // gives "1".
        Assert.Equal($"{finished + 1}", game.Game.SelectStageName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_crash_the_records_catch_up_with_the_resume_point(bool wasEverSaved)
    {
        using var game = Start().FinishStages(1);
        if (wasEverSaved)
        {
            // Leaves a save file that knows of one finished stage. In the other case there is no
            // file at all, and the records have to be rebuilt from the resume point alone.
            game.Background();
        }

        game.FinishStages(3).StorePlace(3, 2).Crash();

        // The 11 is three finished stages of 3 sections plus the 2 sections that lie before
        // section 2 of stage 3.
        Assert.Equal(("CCCOL", (3, 2), 11), (game.StageLetters, game.StoredPlace, game.Game.GetAllClearCount()));
    }

    [Fact]
    public void Stages_that_were_skipped_are_opened_but_not_counted_as_cleared()
    {
        // Nothing has been finished here, and the quit in Restart saves records without clears.
        // Stages 0 to 3 must open because the resume point has reached them, yet the count stays
        // 0.
        using var game = Start().StorePlace(3, 0).Restart();

        Assert.Equal(("OOOOL", 0), (game.StageLetters, game.Game.GetAllClearCount()));
    }

    [Theory]
    [InlineData(1, "COLLL")]
    [InlineData(3, "CCCOL")]
    public void A_document_that_gains_stages_keeps_the_records_and_adds_the_new_ones(int finished, string letters)
    {
        using var game = Start(World(stages: 3)).FinishStages(finished);
        // A fresh record has ten hint places, 0 to 9. Opening hint 11 must lengthen the list to
        // twelve, and the longer list must survive the restart.
        game.Game.GetLevelSaveData(1).OpenHint(11);

        // A result screen may ask for the record after the last one.
        game.Game.GetLevelSaveData(3);
        game.Restart(World(stages: 5)).Background();

        // With all three old stages finished there was no next stage to open. Once the document
        // has five, stage 3 must turn from new to open, giving CCCOL.
        Assert.Equal((letters, finished * 3), (game.StageLetters, game.Game.GetAllClearCount()));
        Assert.Equal("0,0,0,0,0,0,0,0,0,0,0,1", game.Game.GetLevelSaveData(1).hints);
        var saved = JsonNode.Parse(game.SaveText)!["game_manager"]!["level_save_data"]!.AsArray();
        // Shows that asking for index 3 in a document of three stages left no stray or doubled
        // record in the file.
        Assert.Equal([1, 2, 3, 4, 5], saved.Select(record => (int)record!["stage_id"]!));
    }

    [Theory]
    [InlineData(4, "CCCCO")]
    [InlineData(0, "CCOLL")]
    public void Stages_that_leave_the_document_come_back_with_their_records(int finishedBefore, string letters)
    {
        // After four finished stages the resume point is (4, 0), which a document of two stages
        // does not have, so it must fall back to (0, 0).
        using var game = Start().FinishStages(finishedBefore).Restart(World(stages: 2));
        Assert.Equal((0, 0), game.StoredPlace);

        // Finishing both remaining stages saves a file while stages 2 to 4 are absent. Their
        // records must be carried through it: stages 2 and 3 come back cleared in the first case,
        // and stage 2 merely opens in the second.
        game.FinishStages(2).Restart(World(stages: 5));

        Assert.Equal(letters, game.StageLetters);
    }

    /// <summary>
    /// Stages run from 0 to 4 and sections from 0 to 2. A stage of 5 or -2 gives (0, 0), and a
    /// section of 3 gives section 0 of the same stage. Section -1 is kept in the chat and text
    /// story modes while isReview is 1, and becomes 0 otherwise.
    /// </summary>
    [Theory]
    [InlineData(AddMode.None, 0, 5, 1, 0, 0)]
    [InlineData(AddMode.None, 0, -2, 1, 0, 0)]
    [InlineData(AddMode.None, 0, 2, 3, 2, 0)]
    [InlineData(AddMode.None, 1, 2, -1, 2, 0)]
    [InlineData(AddMode.Chat, 0, 2, -1, 2, 0)]
    [InlineData(AddMode.Chat, 1, 2, -1, 2, -1)]
    [InlineData(AddMode.TextStory, 1, 2, -1, 2, -1)]
    public void A_resume_point_is_kept_within_the_document(
        AddMode mode, int review, int storedStage, int storedSection, int stage, int section)
    {
        using var game = Start(World(status: $"\"isReview\": {review}"), InMode(mode));

        // StorePlace writes the numbers unchecked, so the limits must be applied after the
        // restart, when the resume point is loaded and selected.
        game.StorePlace(storedStage, storedSection).Restart().Game.SelectResumePoint();

        Assert.Equal((stage, section), (game.Game.SelectStageNumber, game.Game.CurrentSection));
    }

    [Theory]
    [InlineData(AddMode.Chat, 1, -1)]
    [InlineData(AddMode.Chat, 0, 0)]
    [InlineData(AddMode.TextStory, 1, 0)]
    public void Only_the_chat_mode_under_review_begins_with_an_episode(AddMode mode, int review, int section)
    {
        using var game = Start(World(status: $"\"isReview\": {review}"), InMode(mode));

        // Looks at a first launch, where nothing has been stored by the test. TextStory under
        // review starts at 0 here, although it accepts a stored -1.
        Assert.Equal(section, game.Preferences.GetInt("LAST_PLAYED_SECTION"));
    }

    [Fact]
    public void Personality_tests_are_recorded_under_their_own_ids()
    {
        // The edit replaces the generated stages with records that carry shindan_id and stage, so
        // the ids 7 and 8 cannot come from a position in the list.
        using var game = Start(World(edit: document => document["data"] = JsonNode.Parse(
            """[{"shindan_id": 7, "stage": [{}, {}]}, {"shindan_id": 8, "stage": [{}]}]""")));
        game.Game.RecordFirstTry(true);

        Assert.Equal([7, 8], game.Game.levelSaveDataList.Select(record => record.stageId));
        Assert.Equal(("OL", 1), (game.StageLetters, game.Game.GetFinishedShindanSection(0)));
    }

    [Fact]
    public void Cleared_sections_are_counted_once_from_records_and_flags()
    {
        using var player = Start().FinishStages(1);
        var game = player.Game;
        game.AddClearCount(1, 1);
        // Repeats a lower section after a higher one, which must not bring the record back down
        // from two cleared sections to one.
        game.AddClearCount(1, 0);
        game.SetClearedStage(1, 1);
        // Stage 3 has no cleared section in its record, so this one counts through its flag alone.
        game.SetClearedStage(3, 2);

        Assert.Equal((1, 3), (game.GetAllStageClearCount(), game.GetAllSectionClearCount()));
        // Stage 0 gives 3, stage 1 gives 2 and the flag on stage 3 gives 1. Section 1 of stage 1
        // is both recorded and flagged but counts once.
        Assert.Equal(6, game.GetAllClearCount());
        Assert.Equal((15, 6, false), (game.GetAllStageCount(), game.GetSectionCount(2), game.GetFirstPlay()));
    }

    [Fact]
    public void The_first_answer_to_a_section_counts_until_its_stage_is_started_again()
    {
        using var player = Start();
        var game = player.Game;
        // The second answer to section 0 of stage 1 is right but comes too late to count.
        foreach (var (stage, section, isRight) in new[] { (1, 0, false), (1, 0, true), (1, 2, true), (2, 0, true) })
        {
            game.Select(stage, section);
            game.RecordFirstTry(isRight);
        }

        // Two sections of stage 1 have been answered, 0 and 2, and only section 2 was right at the
        // first try.
        Assert.Equal((2, 1), (game.GetFinishedSection(1), game.GetFirstClearCount(1)));

        game.DeleteClearCount(1);
        // Deleting stage 1 must leave stage 2 alone. Stage 5 is outside the document and gives 0
        // instead of an error.
        Assert.Equal((0, 1, 0), (game.GetFinishedSection(1), game.GetFinishedSection(2), game.GetFinishedSection(5)));
    }

    [Fact]
    public void Spending_a_free_hint_that_is_not_there_refills_them()
    {
        using var game = Start();

        // The query spends a hint for each element when it is enumerated, so it must run just
        // once, in the ToList below. From the 2 of the first launch the spends give 1 and 0, then
        // a refill to 2, then 1.
        var left = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Game.UpdateBadgeCount();
            return game.Game.GetBadgeCount();
        });

        Assert.Equal([1, 0, 2, 1], left.ToList());
    }

    [Fact]
    public void Flags_survive_a_crash_under_their_stored_keys()
    {
        using var player = Start();
        var game = player.Game;
        game.SetOpenedStage(1, 2);
        game.SetClearedStage(1, 2);
        game.SetOpenedHint(1, 2);
        game.SetClearedGroupId(4);
        game.SetItemToolBadClearData(1, 2);
        game.SetItemToolCompleteData(1);
        game.SetReviewDone();
        game.SetTutorialPlayed();
        game.SetDummyCleared();
        game.UpdateHintCount();
        game.UpdateReviewCount();
        game.SetPlayStageIdAndSectionId(1, 1);
        game.SetPlayStageIdAndSectionId(1, 2);
        // Both marks exist at this point. play_1_1 must be gone afterwards while play_1_2 stays.
        game.DeletePlayStageIdAndSectionId(1);

        var stored = player.Step().Crash().Preferences;

        // These strings are the stored format. Changing one would leave values written under the
        // old key unread. The last two are set by no call above and come from the launch itself.
        string[] keys =
        [
            "opened_stage_1_2", "cleared_stage1_2", "opened_hint_1_2", "cleared_4", "bad_clear_1_2", "bad_complete_1",
            "is_review_done", "is_tutorial_played", "dummy_cleared", "hint_count", "review_count", "play_1_2",
            "FIRST_OPEN_FLAG", "SOUND_SETTING",
        ];
        Assert.All(keys, key => Assert.Equal(1, stored.GetInt(key)));
        Assert.False(stored.HasKey("play_1_1"));
    }

    [Fact]
    public void Played_marks_and_a_finished_series_are_written_in_their_own_step()
    {
        // Nothing else is written alongside them, as when a quiz question is marked played.
        using var player = Start().Step();
        var game = player.Game;
        game.SetPlayStageIdAndSectionId(1, 1);
        game.SetClearedGroupId(4);
        // The step before these marks let the writes of the launch pass, so the marks have to
        // cause a write of their own within this one step.
        var stored = player.Step().Crash().Preferences;
        Assert.Equal((1, 1), (stored.GetInt("play_1_1"), stored.GetInt("cleared_4")));

        // Goes through player.Game again because the local variable was taken before the crash.
        player.Game.DeletePlayStageIdAndSectionId(1);
        Assert.False(player.Step().Crash().Preferences.HasKey("play_1_1"));
    }

    [Fact]
    public void The_thirty_first_tap_on_the_hidden_control_opens_every_stage()
    {
        using var game = Start();
        for (var tap = 0; tap < 31; tap++)
        {
            // Checked before each tap, so the last check comes after 30 taps and proves that the
            // stage is still closed then.
            Assert.False(game.Game.IsOpendedStage(1, 0));
            game.Game.SetDebugMode();
        }

        Assert.All(Enumerable.Range(0, 5), stage => Assert.True(game.Game.IsOpendedStage(stage, 0)));
    }
}
