namespace Riddlebox.Desktop;

/// <summary>What this run was asked to do.</summary>
/// <param name="RemoteUrl">Where the document comes from; null for the bundled one.</param>
internal sealed record Options(Build Build, string DataFolder, Uri? RemoteUrl, bool IsVerbose);
