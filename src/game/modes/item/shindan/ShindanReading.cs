namespace Riddlebox.Modes.Shindan;

/// <summary>One of a test's three readings: what a score means.</summary>
public sealed record ShindanReading(int Number, string? Title, string? Text, string? Image)
{
    /// <summary>A test has this many readings, numbered from 1.</summary>
    public const int Count = 3;

    public static bool IsNumber(int number) => number is >= 1 and <= Count;

    /// <summary>
    /// A score of at least the first threshold gives the first reading, of at least the second the second, and any
    /// lower score the third, whatever the document gives as its threshold.
    /// </summary>
    public static int NumberFor(StageData stage, int score) =>
        score >= stage.Result1Score ? 1 : score >= stage.Result2Score ? 2 : 3;

    public static ShindanReading For(StageData stage, int score) => Of(stage, NumberFor(stage, score));

    /// <summary>The reading of that number, 1 to 3.</summary>
    public static ShindanReading Of(StageData stage, int number) => number switch
    {
        1 => new(1, stage.Result1Title, stage.Result1Text, stage.Result1Image),
        2 => new(2, stage.Result2Title, stage.Result2Text, stage.Result2Image),
        _ => new(3, stage.Result3Title, stage.Result3Text, stage.Result3Image),
    };
}
