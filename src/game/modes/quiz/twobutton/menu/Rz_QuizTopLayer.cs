namespace Riddlebox.Modes.Quiz;

/// <summary>The start button leads straight into play, at the resume point.</summary>
public sealed class Rz_QuizTopLayer() : TopScreenBase(Rz_QuizMode.Instance);
