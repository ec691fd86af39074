namespace Riddlebox.Modes.Classic;

/// <summary>
/// The classic cushion: it confirms an answer of a personality test's summary questions, or leads from a solved item
/// section to the next one.
/// </summary>
public sealed class CushionLayer() : CushionScreenBase(ClassicMode.Instance)
{
    protected override string QuestionScreen => "ShindanSummaryPlayLayer";

    protected override string NextScreen => "ItemPlayLayer";

    /// <summary>This screen sends the event in both of its forms.</summary>
    protected override void CheckTenjin() =>
        AttributionEvent.CheckTenjin(Game.Section, alsoSend: id => TenjinManager.Instance.SendEventTenjin(id));
}
