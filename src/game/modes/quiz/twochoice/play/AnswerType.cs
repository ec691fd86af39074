namespace Riddlebox.Modes.Quiz;

/// <summary>What the two answers of a two-choice question are.</summary>
public enum AnswerType
{
    IMAGE,
    TEXT,
}
