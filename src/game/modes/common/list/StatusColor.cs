namespace Riddlebox.Modes.Common;

/// <summary>The colour of a row's text in each state of its stage.</summary>
public sealed record StatusColor(Color Open, Color Clear, Color Close)
{
    public Color For(StageStatus status) => status switch
    {
        StageStatus.Open => Open,
        StageStatus.Clear => Clear,
        _ => Close,
    };
}
