namespace Riddlebox.Modes.Quiz;

/// <summary>Stages of questions over a picture, each answered by one of two close-ups of it.</summary>
public sealed class NitakuMode : Mode
{
    /// <summary>
    /// The top screen and the list open play at once, without a cross-fade; another try comes without the header bar.
    /// </summary>
    private NitakuMode()
        : base("Nitaku") => (FadesIntoPlay, RetriesWithHeader) = (false, false);

    public static NitakuMode Instance { get; } = new();
}
