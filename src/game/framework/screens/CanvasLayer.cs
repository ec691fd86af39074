namespace Riddlebox.Framework;

/// <summary>The names of the canvas's children, from back to front.</summary>
public static class CanvasLayer
{
    public const string Layers = "Layers";
    public const string Header = "Header";
    public const string Fade = "FadeLayer";
    public const string OverUI = "OverUI";
    public const string Dialogs = "Dialogs";
    public const string Particles = "Particles";
    public const string Ads = "Ads";
    public const string FullScreenAds = "FullScreenAds";
    public const string Prompts = "Prompts";
}
