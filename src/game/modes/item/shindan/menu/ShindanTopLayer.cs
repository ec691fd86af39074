namespace Riddlebox.Modes.Shindan;

/// <summary>The start button leads to the list of tests, and the profile button to the readings so far.</summary>
public sealed class ShindanTopLayer() : TopScreenBase(ShindanMode.Instance)
{
    protected override string ProfileScreen => nameof(ShindanProfileLayer);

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
