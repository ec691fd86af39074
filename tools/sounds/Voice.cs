namespace Riddlebox.Sounds;

/// <summary>One sounding note or noise: its length in seconds, and its value at each moment, read in order.</summary>
internal sealed record Voice(double Seconds, Func<double, double> ValueAt);
