namespace Riddlebox.Modes.Quiz;

/// <summary>Stages of questions over a picture, each answered by one of two close-ups of it.</summary>
public sealed class NitakuMode : Mode
{
    private NitakuMode()
        : base("Nitaku")
    {
    }

    public static NitakuMode Instance { get; } = new();
}
