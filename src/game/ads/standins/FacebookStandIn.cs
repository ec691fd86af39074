/*
 * Reports a start after a moment, setting IsInitialized before the callback so that the callback
 * already sees it as true.
 */
namespace Riddlebox.Ads;

public sealed class FacebookStandIn : Component, IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onInitialized) => After(StandIn.Moment, () =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void ActivateApp() => Log.Info("[Facebook stand-in] app activated");
}
