namespace Riddlebox.Bench;

/// <summary>One line of the report.</summary>
/// <param name="Goal">The most that the value may be.</param>
internal sealed record Figure(string What, double Value, double Goal, string Unit, string Note = "")
{
    public bool IsMet => Value <= Goal;

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-7}{What,-42}{Value,7:0.0} {Unit,-3} goal {Goal,6:0.#} {Unit,-3} {Note}";
}
