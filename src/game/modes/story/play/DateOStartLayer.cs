namespace Riddlebox.Modes.Story;

/// <summary>The same card under a second name, which a build may give to the questions of the date part.</summary>
public sealed class DateOStartLayer : DateStartLayer;
