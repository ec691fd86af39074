namespace Riddlebox.Framework;

/// <summary>
/// The bar that slides in at the top of the screen. Its back button shows only where there is a way back.
/// </summary>
public sealed class Header : DialogBase
{
    private const string CaseFileScreen = "ListLayer";

    public override void Create()
    {
        SetPointerClick("btn_back", OnPointerClickBtnBack);
        SetPointerClick("btn_list", OnPointerClickBtnList);
        SetPointerClick("btn_config", OnPointerBtnConfig);
    }

    public void OnPointerClickBtnBack() => UI.CallbackBtnBack?.Invoke();

    public void OnPointerClickBtnList()
    {
        if (!Game.LoadDone)
        {
            return;
        }

        if (++AdvertisingManager.Instance.InterstitialCount >= RemoteDataManager.Instance.GetStatus().InterstitialCount)
        {
            MaxAdManager.Instance.ShowInterstitial();
        }

        Layers.ChangeLayer(CaseFileScreen);
    }

    public void OnPointerBtnConfig() => ConfigDialog.Open();

    protected override void OnArrange()
    {
        if (UI.IsHeader)
        {
            Node["btn_back"].IsActive = UI.CallbackBtnBack is not null;
            Node["btn_list"].IsActive = Layers.LayerNanme != CaseFileScreen;
        }
    }
}
