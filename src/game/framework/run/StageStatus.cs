namespace Riddlebox.Framework;

/// <summary>The numbers are those of the save file.</summary>
public enum StageStatus
{
    Open = 0,
    Lock = 1,
    Clear = 2,
    None = 3,
}
