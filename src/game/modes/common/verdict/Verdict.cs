namespace Riddlebox.Modes.Common;

/// <summary>The steps that the clear, miss and score screens are made of.</summary>
public static class Verdict
{
    private const float ParticleDelay = 0.1f;

    private static readonly Vector2 ParticleOrigin = new(0, 200);

    private static GameManager Game => GameManager.Instance;

    /// <param name="cheers">The fanfare plays: the player found the answer, and was not shown it.</param>
    public static void RecordClear(bool cheers = true)
    {
        CheckFirstCheck(isRight: true);
        if (cheers)
        {
            Sounds.Play(Sounds.StageClear);
        }
    }

    public static void RecordMiss()
    {
        CheckFirstCheck(isRight: false);
        Game.StageMissCount++;
        Sounds.Play(Sounds.StageFailure);
    }

    /// <summary>The first answer to a section decides its entry in the first-try map; later ones leave it.</summary>
    private static void CheckFirstCheck(bool isRight) => Game.RecordFirstTry(isRight);

    public static void ThrowConfetti(LayerBase screen, float scale) => screen.After(ParticleDelay, () =>
    {
        if (ParticleManager.Instance.PlayParticle("clear", ParticleOrigin, scale) is { } confetti)
        {
            screen.Own(confetti);
        }
    });

    /// <summary>Counts a clear, and asks for a store review every so many, but never right after a trap ad.</summary>
    public static void ShowReview()
    {
        var status = RemoteDataManager.Instance.GetStatus();
        if (status.ReviewOn == 0)
        {
            return;
        }

        Game.UpdateReviewCount();
        if (Game.GetReviewCount() > status.ReviewCount && AdvertisingManager.Instance.TrapCount != 0)
        {
            ModelManager.Instance.ShowDeviceReview();
            Game.SetReviewCount(0);
        }
    }
}
