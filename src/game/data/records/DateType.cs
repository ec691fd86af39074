namespace Riddlebox.Data;

/// <summary>One part of a dating stage: the chat comes first, the date second.</summary>
public sealed class DateType(JsonFields json)
{
    public int AnalyticsID { get; } = json.ReadInt("analyticsId");
    public int TypeId { get; } = json.ReadInt("type");
    public IReadOnlyList<DateSection> Section { get; } = json.ReadList("section", row => new DateSection(row));
}
