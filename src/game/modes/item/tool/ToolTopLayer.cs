namespace Riddlebox.Modes.Tools;

/// <summary>The title screen: the start goes on at the resume point.</summary>
public sealed class ToolTopLayer() : TopScreenBase(ToolMode.Instance);
