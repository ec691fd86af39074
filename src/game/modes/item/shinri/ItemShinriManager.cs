namespace Riddlebox.Modes.Item;

/// <summary>A build's switches for the item personality test.</summary>
public sealed class ItemShinriManager : SceneSingleton<ItemShinriManager>
{
    /// <inheritdoc cref="ListScreenBase.StartContinue"/>
    public bool useStartContinue { get; init; }

    /// <inheritdoc cref="ListScreenBase.UseRestartDialog"/>
    public bool useRestartDialog { get; init; }

    /// <summary>The list counts whole stages, and not sections.</summary>
    public bool useDoubleObjectClearText { get; init; }

    /// <summary>A stage begins with its title card.</summary>
    public bool useTitle { get; init; }

    /// <summary>Each question starts with the question dialog; otherwise the question stands on the screen.</summary>
    public bool useQuestion { get; init; }

    /// <summary>The stage's title is shown on its picture, which starts enlarged and out of focus.</summary>
    public bool useEffect { get; init; }

    /// <summary>The miss screen leads straight to the reading, and not to another try.</summary>
    public bool useMoveNextLayer { get; init; }

    /// <summary>The reading shows the captured picture; otherwise only its text.</summary>
    public bool useIllustImage { get; init; } = true;
}
