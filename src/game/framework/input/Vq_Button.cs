namespace Riddlebox.Framework;

/// <summary>A button that only gives press feedback, for a layout to place where no code binds one.</summary>
public sealed class Vq_Button : CustomClickEvent;
