namespace Riddlebox.Ads;

/// <summary>A loaded express banner. It can be shown any number of times until it is destroyed.</summary>
public interface IPangleBanner
{
    void Show(TimeSpan slideInterval, IPangleListener listener);

    void Hide();

    void Destroy();
}
