namespace Riddlebox.Modes.Story;

/// <summary>A finished run of a part, as its result screen records it.</summary>
/// <param name="Passed">The points reached the pass mark.</param>
/// <param name="FirstPass">This run is the part's first to reach it, and has paid the reward.</param>
public readonly record struct DatingResult(int Points, bool Passed, bool FirstPass);
