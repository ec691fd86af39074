namespace Riddlebox.Engine;

public enum LoopType
{
    /// <summary>Every pass runs from the start to the end.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
