namespace Riddlebox.Framework;

/// <summary>Whether the picture riddles count down, and how the time left is written.</summary>
public enum CountdownFormat
{
    None,
    Seconds,
    Minutes,
}
