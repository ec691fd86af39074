namespace Riddlebox.Testing;

/// <summary>The game did not let the player do what the test asked, or logged a fault.</summary>
public sealed class PlayException(string message) : Exception(message);
