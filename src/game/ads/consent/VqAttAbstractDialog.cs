namespace Riddlebox.Ads;

/// <summary>Explains the tracking request before the platform makes it. It removes itself when answered.</summary>
public abstract class VqAttAbstractDialog : Component
{
    public event EventHandler<VqAttDialogEventArgs>? Selected;

    public abstract void Setup(string? text);

    public abstract void Setup(string? topText, string? bottomText, int backgroundType);

    public abstract void Show();

    public abstract void QuickShow();

    protected void RaiseSelected(bool isConsent) => Selected?.Invoke(this, new VqAttDialogEventArgs(isConsent));
}
