namespace Riddlebox.Modes.Classic;

/// <summary>The tabs of the case file.</summary>
public enum DialogType
{
    CaseBackground,
    SiteCondition,
    Suspect,
    Special,
}
