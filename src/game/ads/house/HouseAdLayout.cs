namespace Riddlebox.Ads;

internal static class HouseAdLayout
{
    /// <summary>"AdImage" starts at the most room that there is; a smaller picture gets its own size.</summary>
    public static Node Create() => Group(
        nameof(AdManager),
        Group(
            "AdCanvas",
            Veil("AdBG", Theme.Night),
            Eyebrow("label", "MORE FROM THE MAKERS", Theme.Muted).FromTop(Theme.ToolbarLine),
            Photo("AdImage", Theme.ContentWidth, 1040),
            ToolbarRight("btn_close", Icons.Close)).Hidden());
}
