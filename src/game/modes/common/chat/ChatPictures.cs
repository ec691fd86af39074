namespace Riddlebox.Modes.Common;

/// <summary>The folders in which a scripted chat finds its pictures.</summary>
public sealed record ChatPictures(string IconFolder, string ProfileFolder, string PhotoFolder)
{
    public string IconPath(string? speaker) => $"{IconFolder}icon_{speaker}";

    public string ProfilePath(string? speaker) => $"{ProfileFolder}profile_{speaker}";

    public static string MoviePath(string? name) => $"Movie/{Illustrations.BareName(name ?? "")}";
}
