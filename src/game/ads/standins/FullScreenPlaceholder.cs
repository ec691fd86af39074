namespace Riddlebox.Ads;

/// <summary>What the stand-in shows for an interstitial or a rewarded video. It can be closed at any time.</summary>
internal sealed class FullScreenPlaceholder : Component
{
    private const float VideoSeconds = 3;

    private readonly Action<bool> onEnded;

    private FullScreenPlaceholder(Action<bool> onEnded) => this.onEnded = onEnded;

    /// <param name="onEnded">Told whether a reward was earned, which here it never is.</param>
    public static Node Interstitial(Action<bool> onEnded) =>
        Layout("InterstitialAd", "ui/wren-thinking", "A short break", "A full-screen ad would be shown here.")
            .Holding(Footer(PrimaryButton("btn_continue", "Back to the game")))
            .With(new FullScreenPlaceholder(onEnded));

    /// <param name="onEnded">Told whether the video ran to its end.</param>
    public static Node RewardedVideo(Action<bool> onEnded) =>
        Layout("RewardedAd", "ui/wren-happy", "Your reward is on its way", "A video ad would play here.")
            .Holding(
                Disc("countdown", Theme.Amber, Theme.TapSize).FromTop(1070).Holding(
                    Heading("Text", "", Theme.Text).Filling()),
                Bar("progress", Theme.Amber, width: 480).FromTop(1160))
            .With(new FullScreenPlaceholder(onEnded));

    protected override void OnCreated()
    {
        // An SDK's own buttons know nothing of the game's button lock.
        Node["btn_close_ad"].With(new PromptButton(() => End(isRewarded: false)));
        Node.Find("btn_continue")?.With(new PromptButton(() => End(isRewarded: false)));
        if (Node.Find("progress") is not null)
        {
            ShowProgress(0);
            Node.TweenValue(0, 1, VideoSeconds, ShowProgress).Eased(Ease.Linear).OnComplete(() => End(isRewarded: true));
            Node["picture/wren"].RotateTo(4, over: 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);
        }
    }

    private static Node Layout(string name, string picture, string title, string note) =>
        Backdrop(Theme.Dusk, Theme.Ink).Named(name).Blocking().Holding(
            Eyebrow("label", "AD SPACE", Theme.Muted).FromTop(Theme.ToolbarLine),
            ToolbarRight("btn_close_ad", Icons.Close),
            Ring("halo", Theme.Panel, diameter: 580, width: 16).FromTop(490),
            Disc("picture", Theme.Sand, 500).FromTop(490).Clipped(Panel.Round).Holding(
                Art("wren", picture, 460, 460).Pinned(Anchor.Bottom, y: -12)),
            Heading("title", title, Theme.Paper).FromTop(870),
            Body("note", note, Theme.Muted).FromTop(936));

    private void ShowProgress(float share)
    {
        Node["progress"].Get<Slider>().Value = share;
        Node["countdown"].Text = $"{MathF.Ceiling((1 - share) * VideoSeconds)}";
    }

    private void End(bool isRewarded)
    {
        Node.Destroy();
        onEnded(isRewarded);
    }
}
