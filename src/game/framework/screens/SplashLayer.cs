namespace Riddlebox.Framework;

/// <summary>Shows while the document loads, and a moment longer.</summary>
public sealed class SplashLayer : LayerBase
{
    private const float StaySeconds = 2;

    /// <summary>The screen that follows, usually the mode's top screen.</summary>
    public string SendLayerName { get; init; } = "PlayLayer";

    public override void Initialize()
    {
        base.Initialize();
        WaitLoadMethod(() => After(StaySeconds, ChangeTopLayer));
    }

    private void ChangeTopLayer() => Layers.ChangeLayer(SendLayerName);
}
