namespace Riddlebox.Ads;

/// <summary>What the stand-in shows for an interstitial or a rewarded video. Either can be closed at once.</summary>
internal static class FullScreenPlaceholder
{
    private const float VideoSeconds = 3;

    /// <param name="onEnded">Told whether a reward was earned, which here it never is.</param>
    public static Node Interstitial(Action<bool> onEnded)
    {
        var ad = Layout("InterstitialAd", "ui/wren-thinking", "A short break", "A full-screen ad would be shown here.");
        ad.Add(Footer(PrimaryButton("btn_continue", "Back to the game")));
        return ad.ClosedBy("btn_close_ad", onEnded).ClosedBy("btn_continue", onEnded);
    }

    /// <param name="onEnded">Told whether the video ran to its end.</param>
    public static Node RewardedVideo(Action<bool> onEnded)
    {
        var ad = Layout("RewardedAd", "ui/wren-happy", "Your reward is on its way", "A video ad would play here.");
        var countdown = ad.Add(Disc("countdown", Theme.Amber, Theme.TapSize).FromTop(1070))
            .Add(Heading("Text", "", Theme.Text).Filling());
        var progress = ad.Add(Bar("progress", Theme.Amber, width: 480).FromTop(1160)).Get<Slider>();

        ShowProgress(0);
        ad.TweenValue(0, 1, VideoSeconds, ShowProgress).Eased(Ease.Linear)
            .OnComplete(() => End(ad, onEnded, isRewarded: true));
        ad["picture/wren"].MoveY(12, over: 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);
        return ad.ClosedBy("btn_close_ad", onEnded);

        void ShowProgress(float share)
        {
            progress.Value = share;
            countdown.Text = $"{MathF.Ceiling((1 - share) * VideoSeconds)}";
        }
    }

    private static Node Layout(string name, string picture, string title, string note) =>
        Backdrop(Theme.Dusk, Theme.Ink).Named(name).Blocking().Holding(
            Eyebrow("label", "AD SPACE", Theme.Muted).FromTop(Theme.ToolbarLine),
            ToolbarRight("btn_close_ad", Icons.Close),
            Card("picture", height: 600).FromTop(480).Holding(Art("wren", picture, 520, 520)),
            Heading("title", title, Theme.Paper).FromTop(870),
            Body("note", note, Theme.Muted).FromTop(936));

    private static Node ClosedBy(this Node ad, string button, Action<bool> onEnded)
    {
        // An SDK's own buttons know nothing of the game's button lock.
        ad[button].With(new PromptButton(() => End(ad, onEnded, isRewarded: false)));
        return ad;
    }

    private static void End(Node ad, Action<bool> onEnded, bool isRewarded)
    {
        ad.Destroy();
        onEnded(isRewarded);
    }
}
