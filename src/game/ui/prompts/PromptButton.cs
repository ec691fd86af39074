namespace Riddlebox.Ui;

/// <summary>A button that stands outside the game, so the game's button lock does not hold it.</summary>
public sealed class PromptButton : CustomClickEvent
{
    public PromptButton(Action onClick) => RegisterCallback(CallbackType.PointerClick, onClick);

    protected override bool IsLocked => false;
}
