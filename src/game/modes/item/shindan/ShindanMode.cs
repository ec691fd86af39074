namespace Riddlebox.Modes.Shindan;

/// <summary>Personality tests: the answers of a test add up to a score, which finds its reading among three.</summary>
public sealed class ShindanMode : Mode
{
    private ShindanMode()
        : base("Shindan")
    {
        FadesIntoPlay = false;
    }

    public static ShindanMode Instance { get; } = new();
}
