/*
 * Turns the loads of MAX banners and rectangles, and the showings of full-screen ads, into stored
 * counters from which VqCVCalculator derives the conversion value. SetupMediation subscribes to
 * the SDK's events, and each event goes through IncrementValueCount. A changed value goes to
 * VqTenjin first and then to the subscribers of DelegateOnUpdateValue.
 */
namespace Riddlebox.Ads;

/// <summary>Counts the ads that the player has been shown, and announces each change of the conversion value.</summary>
public sealed class VqCVController(IMaxSdk max) : SceneSingleton<VqCVController>
{
    private bool _isListening;

    /// <summary>Gives the new value.</summary>
    public event Action<int>? DelegateOnUpdateValue;

    public static VqCVController I => Instance;

    public void SetupMediation(MediationType kind)
    {
        if (kind != MediationType.Max || _isListening)
        {
            return;
        }

        // A second subscription would count each ad twice, so the flag lets only the first MAX
        // setup through.
        _isListening = true;
        max.Banner.Loaded += () => IncrementValueCount(ConversionType.DispayBanner);
        max.Rectangle.Loaded += () => IncrementValueCount(ConversionType.DispayRectangle);
        max.Interstitial.Displayed += () => IncrementValueCount(ConversionType.DispayInterstitial);
        max.Rewarded.Displayed += () => IncrementValueCount(ConversionType.DispayReward);
    }

    public int GetValue() => VqCVCalculator.Calc(new VqCVCountData(
        Count(ConversionType.DispayBanner),
        Count(ConversionType.DispayRectangle),
        Count(ConversionType.DispayInterstitial),
        Count(ConversionType.DispayReward),
        Count(ConversionType.Purchase)));

    public void IncrementValueCount(ConversionType type)
    {
        var before = GetValue();
        Scene.Preferences.SetInt(Key(type), Count(type) + 1);
        Scene.Preferences.Flush();

        // Rounding hides small steps: from zero, one banner scores 0.3 and leaves the value at 0,
        // while one interstitial scores 20 and gives 2.
        var after = GetValue();
        if (after != before)
        {
            VqTenjin.I.UpdateConversionValue(after);
            DelegateOnUpdateValue?.Invoke(after);
        }
    }

    private static string Key(ConversionType type) => $"vqcorevqcvcalculator{type}count".ToLowerInvariant();

    private int Count(ConversionType type) => Scene.Preferences.GetInt(Key(type));
}
