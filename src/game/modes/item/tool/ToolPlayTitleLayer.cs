namespace Riddlebox.Modes.Tools;

/// <summary>The card with the stage's number and name, before a stage's first question.</summary>
public sealed class ToolPlayTitleLayer : PlayTitleLayer;
