namespace Riddlebox.Modes.Common;

/// <summary>What answers do to the class points.</summary>
public static class ClassRank
{
    /// <summary>Moves the points, but only in a stage that has not been cleared yet, and never below 0.</summary>
    public static void StepWhileOpen(int points)
    {
        var rank = EtokiManager.Instance;
        if (GameManager.Instance.GetPlayData().status == StageStatus.Open)
        {
            rank.ClassPoint = (int)Math.Clamp((long)rank.ClassPoint + points, 0, int.MaxValue);
        }
    }

    /// <summary>Stores the points, and announces the rank if it has changed.</summary>
    public static void Announce() => EtokiManager.Instance.SetClass(animation: true);
}
