namespace Riddlebox.Modes.Quiz;

/// <summary>Rates a finished stage by stars: the fewer the misses, the more of them.</summary>
public sealed class NitakuScoreLayer() : ScoreScreenBase(NitakuMode.Instance);
