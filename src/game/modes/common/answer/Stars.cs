namespace Riddlebox.Modes.Common;

/// <summary>A row of stars, which are its node's children. The fewer the misses, the more of them light up.</summary>
public sealed class Stars : Component
{
    public const int Most = 5;

    public Ease EaseType { get; init; } = Ease.Flash;

    public float MotionTime { get; init; } = 0.5f;

    public int Lit => Node.Children.Count(star => star["on"].IsActive);

    /// <summary>Every second miss costs a star, beginning with the first. The last star always stays.</summary>
    public static int For(int missCount) => Math.Clamp(Most - (int)((missCount + 1L) / 2), 1, Most);

    public void ScoreAnimation(int score)
    {
        LightUp(0);
        Node.KillTweens();
        Node.TweenValue(1, score, MotionTime, reached => LightUp(Math.Min((int)reached, score))).Eased(EaseType);
    }

    private void LightUp(int count)
    {
        foreach (var (index, star) in Node.Children.Index())
        {
            star["on"].IsActive = index < count;
        }
    }
}
