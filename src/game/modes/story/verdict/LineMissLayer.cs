namespace Riddlebox.Modes.Story;

public sealed class LineMissLayer() : MissScreenBase(LineMode.Instance);
