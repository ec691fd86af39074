namespace Riddlebox.Ads;

/// <summary>Starts the outside services in their fixed order: social, attribution, ad networks.</summary>
public sealed partial class ATTLmxManager(IFacebookSdk facebook, AdSettings settings) : SceneSingleton<ATTLmxManager>
{
    private const string CanSendTenjinEventKey = "can_send_tenjin_event";

    public void DoInitAdvertising() => InitAdvertising();

    private void InitAdvertising()
    {
        InitFacebook();
        InitTenjin();
        Log.Info("### Init Advertising");
        AdvertisingManager.Instance.SetUpAdvertising();
    }

    private void InitFacebook()
    {
        if (facebook.IsInitialized)
        {
            facebook.ActivateApp();
        }
        else
        {
            facebook.Init(facebook.ActivateApp);
        }
    }

    private void InitTenjin()
    {
        Log.Info("### Init Tenjin");

        // Only an install that has been counted from its first launch has a conversion value worth reporting.
        if (GameManager.Instance.IsFirstOpen)
        {
            SetCanSendTenjinEvent();
        }

        var conversion = VqCVController.I;
        if (CanSendTenjinEvent())
        {
            // The consent flow ends in a second start-up, which must not double the events.
            conversion.DelegateOnUpdateValue -= OnUpdateConversionValue;
            conversion.DelegateOnUpdateValue += OnUpdateConversionValue;
        }

        conversion.SetupMediation(MediationType.Max);
        VqTenjin.I.Init(settings.TenjinApiKey, updatesOn: CanSendTenjinEvent(), conversion.GetValue());
    }

    private void OnUpdateConversionValue(int value)
    {
        if (VqAtt.Instance.GetStatus() == TrackingStatus.Authorized)
        {
            VqTenjin.I.SendEvent($"cv_value_{value}");
        }
    }

    private void SetCanSendTenjinEvent() => StoreFlag(CanSendTenjinEventKey);

    private bool CanSendTenjinEvent() => Scene.Preferences.GetInt(CanSendTenjinEventKey) == 1;

    private void StoreFlag(string key)
    {
        Scene.Preferences.SetInt(key, 1);
        Scene.Preferences.Flush();
    }
}
