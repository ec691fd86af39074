/*
 * Checks that the classic personality build compares the document's watched id with a section's
 * cpeId as whole numbers, by setting both and counting the events logged once the cushion is open.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;

namespace Riddlebox.Tests;

/// <summary>Rules of the personality builds that a reading of their screens found wanting.</summary>
public sealed class PersonalityAuditTests
{
    /// <summary>
    /// 2^32 + 13 has the same low 32 bits as 13, so a comparison narrowed to an int would take it
    /// for a match.
    /// </summary>
    [Theory]
    [InlineData(13L, 2)]
    [InlineData((1L << 32) + 13, 0)]
    public void The_classic_cushion_matches_the_watched_id_by_its_whole_number(long watched, int events)
    {
        using var game = Player.Start(Builds.PersonalityClassic, new Setup
        {
            EditDocument = document => document["data"]![0]!["section"]![0]!["cpeId"] = 13,
            Status = $"\"tenjin_stage_id\": {watched}",
        });
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start");
        game.WaitFor<QuestionDialog>().Tap("btn_close").Tap("choice/btn_A").WaitFor<CushionLayer>();
        Assert.Equal(events, game.Logged("[Tenjin stand-in] ").Count(line => line.StartsWith("event", StringComparison.Ordinal)));
        Assert.Equal(events > 0 ? 1 : 0, game.Preferences.GetInt("CPE_CLEAR_13"));
    }
}
