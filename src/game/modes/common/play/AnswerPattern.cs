namespace Riddlebox.Modes.Common;

public enum AnswerPattern
{
    /// <summary>A tap on the picture is the answer.</summary>
    TapImage,

    /// <summary>A tap only places the marker, and the answer button confirms it.</summary>
    TapAnserButton,
}
