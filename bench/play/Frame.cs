namespace Riddlebox.Bench;

/// <param name="Milliseconds">The time taken to step the scene, draw it and hand the pixels to the display.</param>
internal sealed record Frame(double Milliseconds, string Screen, bool IsCrossFade, bool HasParticles);
