namespace Riddlebox.Modes.Shindan;

/// <summary>The start button leads to the list of tests, and the profile button to the readings so far.</summary>
public sealed class ShindanTopLayer() : TopScreenBase(ShindanMode.Instance)
{
    protected override string ProfileScreen => nameof(ShindanProfileLayer);

    /// <summary>The letter ends in "Tap to continue", so its close goes on to the list the start was tapped for.</summary>
    protected override bool OpeningLeadsIntoPlay => true;

    protected override void StartPlay()
    {
        Layers.PreInitialize(Mode.List);
        Layers.AfterLeadIn(() =>
        {
            Game.IsRetry = false;
            Layers.SetLayer(Mode.List);
        });
    }
}
