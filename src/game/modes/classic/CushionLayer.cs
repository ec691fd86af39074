namespace Riddlebox.Modes.Classic;

/// <summary>
/// The classic cushion: it confirms an answer of a personality test's summary questions, or leads from a solved item
/// section to the next one.
/// </summary>
public sealed class CushionLayer() : CushionScreenBase(ClassicMode.Instance)
{
    protected override string QuestionScreen => "ShindanSummaryPlayLayer";

    protected override string NextScreen => "ItemPlayLayer";

    /// <summary>
    /// This screen sends the event in both of its forms, and only for the id itself: where the answer screens match the
    /// watched id by its low 32 bits, the cushion takes the whole number.
    /// </summary>
    protected override void CheckTenjin()
    {
        if (Game.Section.CpeID == Status.TenjinStageId)
        {
            AttributionEvent.CheckTenjin(Game.Section, alsoSend: id => TenjinManager.Instance.SendEventTenjin(id));
        }
    }
}
