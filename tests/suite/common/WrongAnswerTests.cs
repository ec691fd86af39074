/*
 * Checks that missed sections are recorded for their stage and that the stage list marks a stage
 * once all of them were missed. Start rewrites the section ids of the first stage and swaps in a
 * list screen whose rows come from Row. One test reads the records and stored preferences, the
 * other the icons on the row.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

public sealed class WrongAnswerTests
{
    /// <summary>The sections' ids in the first stage, and the order in which they are missed.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 1, 2 }, true)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 1, 2 }, false)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 2, 2, 3, 3, 1 }, true)]
    [InlineData(new[] { 1, 1, 2 }, new[] { 1, 2 }, true)]
    public void A_stage_is_complete_once_each_of_its_sections_was_missed(int[] ids, int[] missed, bool complete)
    {
        using var game = Start(ids);
        var stage = game.Game.Stages[0];
        foreach (var id in missed)
        {
            // Asked before each record, so completion must come with the last id in the list and
            // no sooner. Repeats add nothing: 1, 1, 2 leaves section 3 open.
            Assert.False(WrongAnswers.IsComplete(stage));
            // First finds just one section for a shared id. With ids 1, 1, 2 the misses 1 and 2
            // still complete the stage, so a record must count for both sections of that id.
            WrongAnswers.Record(stage, stage.Section.First(section => section.SectionID == id));
        }

        Assert.Equal(complete, WrongAnswers.IsComplete(stage));
        // The keys are built from the stage's StageId and the section's id, not from their places
        // in the lists.
        Assert.Equal(complete, game.Preferences.GetInt($"bad_complete_{stage.StageId}") == 1);
        Assert.True(game.Preferences.GetInt($"bad_clear_{stage.StageId}_{missed[0]}") == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cleared_row_shows_the_complete_icon_in_place_of_its_tick(bool complete)
    {
        using var game = Start([1, 2, 3]);
        var stage = game.Game.Stages[0];
        // Both icons sit inside the row's clear node, so the stage has to be cleared before either
        // can be seen.
        game.Game.GetLevelSaveData(0).status = StageStatus.Clear;
        // Two of the three sections leave the stage incomplete and the tick in place.
        foreach (var section in stage.Section.Take(complete ? 3 : 2))
        {
            WrongAnswers.Record(stage, section);
        }

        game.Tap("btn_start").WaitFor<QuizStageSelectLayer>();
        Assert.Equal((!complete, complete), (game.Shows("0/Button/clear/clear_icon"), game.Shows("0/Button/clear/complete_icon")));

        // A row without the icon keeps its plain tick.
        Assert.False(game.Shows("1/Button/clear"));
    }

    private static Player Start(int[] sectionIds)
    {
        // Copies the quiz build and replaces one screen, found by its name; the others pass
        // through unchanged.
        var build = Builds.Quiz with
        {
            Screens = () => Builds.Quiz.Screens().Select(screen => screen.Name == nameof(QuizStageSelectLayer)
                ? new QuizStageSelectLayer().In(MenuLayouts.List(scrollView: MenuLayouts.StageList(new StageRows(Row))))
                : screen),
        };
        return QuizGame.Start(build, document =>
        {
            var sections = document["data"]![0]!["section"]!.AsArray();
            // Cuts from the end, so the sections that stay keep their indexes. The ids must not
            // outnumber the document's sections, or the loop below would index past the end.
            while (sections.Count > sectionIds.Length)
            {
                sections.RemoveAt(sections.Count - 1);
            }

            foreach (var (index, id) in sectionIds.Index())
            {
                sections[index]!["sectionId"] = id;
            }
        });
    }

    private static Node Row()
    {
        var row = MenuLayouts.StageRow();
        // The screen finds these icons by name, so the names must stay as they are.
        row["Button/clear"].Holding(
            Emblem("clear_icon", Icons.Check, Theme.Teal, 62),
            Emblem("complete_icon", Icons.Star, Theme.Amber, 62));
        return row;
    }
}
