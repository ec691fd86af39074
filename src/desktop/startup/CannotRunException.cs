namespace Riddlebox.Desktop;

/// <summary>Something that the player has to put right. It is shown as one line, without a stack trace.</summary>
internal sealed class CannotRunException(string message) : Exception(message);
