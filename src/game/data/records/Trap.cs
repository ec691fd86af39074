namespace Riddlebox.Data;

/// <summary>One row of the trap table.</summary>
public sealed class Trap(JsonFields json)
{
    public double Avarage { get; } = json.ReadDouble("avarage");
    public double Appear { get; } = json.ReadDouble("appear");
}
