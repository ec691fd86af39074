namespace Riddlebox.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutSine,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutBounce,

    /// <summary>One even pulse per pass; looped back and forth, it blinks.</summary>
    Flash,

    /// <summary>A pulse that lingers at its start.</summary>
    InFlash,
}
