namespace Riddlebox.Modes.Quiz;

/// <summary>The twin of <see cref="DateRetryLayer"/>, under its own name.</summary>
public sealed class DateORetryLayer : DateRetryLayer;
