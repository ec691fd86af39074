namespace Riddlebox.Modes.Item;

/// <summary>The shared clear screen, reached when a video has given the reading.</summary>
public sealed class ItemShinriClearLayer() : ClearScreenBase(ItemShinriMode.Instance);
