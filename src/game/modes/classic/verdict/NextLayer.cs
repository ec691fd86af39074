namespace Riddlebox.Modes.Classic;

/// <summary>The answer screen of the classic riddles.</summary>
public sealed class NextLayer() : AnswerScreenBase(ClassicMode.Instance)
{
    /// <summary>The answer is shown as its picture; otherwise as the section's word.</summary>
    public bool UseIllust { get; init; } = true;

    /// <summary>The variant for word riddles, which never leads to the score screen.</summary>
    public bool UseMojiire { get; init; }

    protected override bool LeadsToScore => base.LeadsToScore && !UseMojiire;

    protected override string? AnswerWord => UseIllust ? null : Game.Section.Correct;

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }
}
