/*
 * Carries one house ad from the server request to its removal. SendAdRequest hands the request to
 * NetworkManager, which OnUpdate keeps running; the callback reads the reply and starts ShowAd,
 * which downloads the picture and reveals the canvas. A reply without an ad, a failed picture, the
 * close button and a tap on the picture lead to CloseAd, where VqADCodeManager destroys the node.
 */
namespace Riddlebox.Ads;

/// <summary>The house ad: it asks the server, fetches the picture, and handles the tap and the close.</summary>
public sealed class AdManager(HouseAdSettings settings) : Component
{
    /// <summary>
    /// Set by the first usable reply; from then on, further callbacks are ignored.
    /// </summary>
    private HouseAdReply? _reply;

    public string AdRegistrationId { get; init; } = "";

    private Node Canvas => Node["AdCanvas"];

    public void SendAdRequest() => NetworkManager.getInstance().connect(new WWWParam
    {
        baseUrl = settings.BaseUrl,
        funcId = settings.FuncId,
        regId = AdRegistrationId,
        pList = [new KeyValue("none", "none")],
        callback = AdRequestCompletedCallback,
    });

    public void OpenAdUrl()
    {
        Scene.OpenLink(_reply?.AppUrl);
        CloseAd();
    }

    public void CloseAd() => VqADCodeManager.Instance.CloseVqAD();

    public void FadeIn()
    {
        Canvas.Alpha = 0;
        Canvas.IsActive = true;
        Fade(1, settings.FadeInSpeed);
    }

    /// <summary>
    /// The canvas stays active until the fade has ended, or it would vanish at once.
    /// </summary>
    public void FadeOut() => Fade(0, settings.FadeOutSpeed).OnComplete(() => Canvas.IsActive = false);

    protected override void OnCreated()
    {
        Canvas["AdImage"].OnTap(OpenAdUrl);
        Canvas["btn_close"].OnClick(CloseAd);
    }

    protected override void OnUpdate() => NetworkManager.getInstance().update();

    private void AdRequestCompletedCallback(NetStatusID status, string text)
    {
        if (_reply is not null)
        {
            Log.Info("AdRequestCompletedCallback 2nd time ### &&& @@@");
            return;
        }

        _reply = HouseAdReply.Read(status, text);
        if (_reply is null)
        {
            CloseAd();
        }
        else
        {
            StartRoutine(ShowAd(_reply.ImageUrl));
        }
    }

    // Nothing shows until the picture is in, so that a slow server cannot leave the game under an empty cover.
    private IEnumerable<Wait> ShowAd(string? imageUrl)
    {
        var download = Scene.Http.Get(imageUrl);
        yield return download.Completion;

        if (download.Result.Error is not null || Picture.Decode(download.Result.Body) is not { } picture)
        {
            Log.Warning($"The house ad has no picture: {download.Result.Error ?? "it cannot be decoded"}");
            CloseAd();
            yield break;
        }

        var image = Canvas["AdImage"];
        image.Get<Image>().Picture = picture;
        // Each side is limited separately: a picture 2000 high gets the slot's 1040, whatever its
        // width.
        image.Size = Vector2.Min(picture.Size, image.Size);
        VqADCodeManager.Instance.ShowVqAD();
        FadeIn();
    }

    /// <summary>
    /// A higher speed means a shorter fade: 0.75 gives a duration of 0.25.
    /// </summary>
    private Tween Fade(float alpha, float speed) => Canvas.FadeTo(alpha, over: 1 - speed).Eased(Ease.Linear);
}
