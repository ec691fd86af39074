namespace Riddlebox.Data;

/// <summary>The texts and links that a build fixes, as opposed to those that come with the remote document.</summary>
public sealed record EditorSettingData
{
    /// <summary>The settings that the running build gave to <see cref="Scene.Provide{T}"/>.</summary>
    public static EditorSettingData Current => Scene.Current.Find<EditorSettingData>()
        ?? throw new InvalidOperationException("The build has provided no settings.");

    /// <summary>The address of the remote document.</summary>
    public required string REMOTE_URL { get; init; }

    public string PRIVACY_POLICY { get; init; } = "https://example.org/riddlebox/privacy";

    /// <summary>The page behind the settings dialog's staff button.</summary>
    public string RECRUIT_URL { get; init; } = "https://example.org/riddlebox/team";

    /// <summary>{0} stands for the stage name and {1} for the section number. Top screens share it as it is.</summary>
    public string SHARE_TEXT { get; init; } = "I'm cracking cases in Riddlebox. Can you spot the clue?";

    public string REVIEW_DEFAULT_TEXT { get; init; } = "Enjoying Riddlebox? A short review helps a lot.";

    /// <summary>The text of the review request that unlocks a hint.</summary>
    public string REVIEW_HINT_TEXT { get; init; } = "Tell us what you think, and this hint is yours.";

    /// <summary>The first reminder, which despite its name comes after three days.</summary>
    public string PUSH_TEXT_48H { get; init; } = "A case is still open. Take another look?";

    /// <summary>The second reminder, after seven days.</summary>
    public string PUSH_TEXT_168H { get; init; } = "The trail is going cold, detective.";

    /// <summary>Fills in <see cref="SHARE_TEXT"/>. Braces that are no placeholder stay as they are.</summary>
    public string ShareText(string? stageName, int sectionNumber) =>
        // The name goes in last, so that braces within it are never taken for a placeholder.
        SHARE_TEXT.Replace("{1}", $"{sectionNumber}").Replace("{0}", stageName);
}
