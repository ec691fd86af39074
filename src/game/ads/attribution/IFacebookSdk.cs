/*
 * Starts the Facebook SDK, whose Init reports completion through a callback.
 */
namespace Riddlebox.Ads;

public interface IFacebookSdk
{
    bool IsInitialized { get; }

    void Init(Action onInitialized);

    void ActivateApp();
}
