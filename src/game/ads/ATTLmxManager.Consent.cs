/*
 * Takes the player through the tracking request and starts the outside services through
 * InitAdvertising, whether consent is given or not. CheckATT only chooses the starting order by
 * platform version, while the two Show methods make the request. The stored flags record which
 * points were reached, and StoreFlag only ever sets them.
 */
namespace Riddlebox.Ads;

// The ways into the tracking-consent flow, each of which ends in the start-up. They are for a build to bind.
public sealed partial class ATTLmxManager
{
    private const string AuthorizedDialogKey = "is_authorized_dialog";
    private const string AuthorizedAttKey = "is_authorized_att";
    private const string FirstDisplayKey = "att_first_display";

    /// <summary>Where the platform asks for consent, MAX goes first and the other services wait for it.</summary>
    public void CheckATT()
    {
        if (VqAtt.Instance.IsIOSVersionMoreThan_14_5())
        {
            Log.Info("### ATT 以上");
            // InitAdvertising is not called on this branch, so Facebook and Tenjin are not started
            // here.
            MaxAdManager.Instance.Setup(initAdvertising: true);
        }
        else
        {
            Log.Info("### ATT 未満");
            InitAdvertising();
        }
    }

    public void ShowATTSimpleDialog()
    {
        var status = RemoteDataManager.Instance.GetStatus();
        var consent = VqAttManager.I;
        consent.RequiredRequestCount = status.ATTCount;
        if (consent.RequestIfNeedWithSimple(
            AdLayers.FullScreen, status.ATTOriginalTopText, status.ATTOriginalBottomText, OnAttResult))
        {
            StoreFlag(FirstDisplayKey);
        }
        else
        {
            InitAdvertising();
            settings.Consent.OnNotNeeded?.Invoke();
        }
    }

    public void ShowDirectRequestToNativeDialog() => VqAttManager.I.DirectRequestToNativeDialog(result =>
    {
        // Only the flag depends on the answer, and no settings.Consent hook is called on this
        // path.
        if (result.IsAuthorizedAtt)
        {
            StoreFlag(AuthorizedAttKey);
        }

        InitAdvertising();
    });

    private void OnAttResult(VqAttResult result)
    {
        // A refusal here stores no flag, and the services start before the hook runs.
        if (!result.IsAuthorizedDialog)
        {
            InitAdvertising();
            settings.Consent.OnDialogRefused?.Invoke();
            return;
        }

        StoreFlag(AuthorizedDialogKey);
        if (result.IsAuthorizedAtt)
        {
            StoreFlag(AuthorizedAttKey);
            settings.Consent.OnAuthorized?.Invoke();
        }
        else
        {
            settings.Consent.OnDenied?.Invoke();
        }

        // Here the hook has already run, so an exception thrown by it would keep the services from
        // starting.
        InitAdvertising();
    }
}
