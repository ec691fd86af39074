namespace Riddlebox.Ads;

internal static class LineBreaks
{
    /// <summary>Texts from settings and documents write a line break as a backslash and an n.</summary>
    public static string Unescape(string? text) => text?.Replace(@"\n", "\n") ?? "";
}
