/*
 * Decides whether a request for tracking consent goes ahead, and takes it through the game's own
 * dialog to the platform's. RequestForce and the two IfNeed methods ask only while the status is
 * undetermined, and the IfNeed ones also go through a stored counter; the Show methods and
 * DirectRequestToNativeDialog check neither. The returned bool only tells whether asking has
 * begun, and the outcome comes through the callback.
 */
namespace Riddlebox.Ads;

/// <summary>
/// Asks for consent to tracking. Each request tells whether it has asked; on a platform that needs no consent none
/// ever does.
/// </summary>
public sealed class VqAttManager(ConsentSettings settings) : SceneSingleton<VqAttManager>
{
    private const string RequestCountKey = "vqattnocr";

    public static VqAttManager I => Instance;

    /// <summary>The player is asked only at every so many requests, counted across runs.</summary>
    public int RequiredRequestCount { get; set; }

    private static Status Status => RemoteDataManager.Instance.GetStatus();

    private static bool IsUndecided =>
        VqAtt.Instance.IsIOSVersionMoreThan_14_5() && VqAtt.Instance.GetStatus() == TrackingStatus.NotDetermined;

    public bool RequestForce(Node parent, string? text, Action<VqAttResult> callback)
    {
        var isAsking = IsUndecided;
        if (isAsking)
        {
            ShowDialog(parent, text, callback);
        }

        return isAsking;
    }

    /// <summary>
    /// CountRequest writes to the preferences, so it must stand behind IsUndecided: requests made
    /// after the player has decided do not move the counter.
    /// </summary>
    public bool RequestIfNeed(Node parent, string? text, Action<VqAttResult> callback) =>
        IsUndecided && CountRequest() && RequestForce(parent, text, callback);

    public bool RequestIfNeedWithSimple(Node parent, string? topText, string? bottomText, Action<VqAttResult> callback)
    {
        var isAsking = IsUndecided && CountRequest();
        if (isAsking)
        {
            ShowSimpleDialog(parent, topText, bottomText, callback);
        }

        return isAsking;
    }

    /// <summary>
    /// IsAuthorizedDialog is true on this path even when the settings skip the game's own dialog,
    /// so IsAuthorizedAtt alone holds the platform's decision.
    /// </summary>
    public void DirectRequestToNativeDialog(Action<VqAttResult> callback) => VqAtt.Instance.Request(
        status => callback(new VqAttResult(IsAuthorizedDialog: true, status == TrackingStatus.Authorized)));

    public void ShowDialog(Node parent, string? text, Action<VqAttResult> callback) => Ask(parent, callback, dialog =>
    {
        dialog.Setup(text);
        dialog.Show();
    });

    public void ShowSimpleDialog(Node parent, string? topText, string? bottomText, Action<VqAttResult> callback) =>
        Ask(parent, callback, dialog =>
        {
            dialog.Setup(topText, bottomText, Status.ATTOriginalBgType);
            // With VqAttDialog, type 0 fades in over 0.1 seconds and the other types over 0.4.
            if (Status.ATTOriginalBgType == 0)
            {
                dialog.QuickShow();
            }
            else
            {
                dialog.Show();
            }
        });

    private void Ask(Node parent, Action<VqAttResult> callback, Action<VqAttAbstractDialog> present)
    {
        if (!settings.UsePrePermissionDialog)
        {
            DirectRequestToNativeDialog(callback);
            return;
        }

        var dialog = parent.Add(settings.DialogTemplate()).Get<VqAttAbstractDialog>();
        dialog.Selected += (_, choice) =>
        {
            // A yes leads to the platform's request once ATTTime has passed. A no ends here
            // without asking the platform, so its status stays undetermined and a later request
            // can ask again.
            if (choice.IsConsent)
            {
                After(Status.ATTTime, () => DirectRequestToNativeDialog(callback));
            }
            else
            {
                callback(new VqAttResult(IsAuthorizedDialog: false, IsAuthorizedAtt: false));
            }
        };
        present(dialog);
    }

    /// <summary>Counts a request, and tells whether it is the one at which to ask.</summary>
    private bool CountRequest()
    {
        var count = Scene.Preferences.GetInt(RequestCountKey) + 1;
        // With three required requests and a stored 0, the count goes to 1, then 2, and the third
        // request is due and stores 0 again. With 1 or less, each request is due.
        var isDue = count >= RequiredRequestCount;
        Scene.Preferences.SetInt(RequestCountKey, isDue ? 0 : count);
        Scene.Preferences.Flush();
        return isDue;
    }
}
