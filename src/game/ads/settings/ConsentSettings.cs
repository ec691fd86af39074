namespace Riddlebox.Ads;

/// <summary>For a build that starts the tracking-consent flow: its dialog, and what follows each outcome.</summary>
public sealed record ConsentSettings
{
    /// <summary>Explains the request in a dialog of the game's own before the platform asks.</summary>
    public bool UsePrePermissionDialog { get; init; } = true;

    /// <summary>Makes a node that carries a <see cref="VqAttAbstractDialog"/>.</summary>
    public Func<Node> DialogTemplate { get; init; } = VqAttDialog.Layout;

    public Action? OnNotNeeded { get; init; }

    public Action? OnDialogRefused { get; init; }

    public Action? OnAuthorized { get; init; }

    public Action? OnDenied { get; init; }
}
