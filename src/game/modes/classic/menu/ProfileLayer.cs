namespace Riddlebox.Modes.Classic;

/// <summary>Introduces the detectives. What it shows, and the way back, come with the build.</summary>
public sealed class ProfileLayer : LayerBase;
