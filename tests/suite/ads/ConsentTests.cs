/*
 * Drives the tracking-consent flow in a running game whose platform gives a scripted answer. Start
 * builds the game for both tests, and its answer is null for a platform that needs no consent. The
 * results are read from three traces: the callbacks gathered in _outcomes, the preference flags
 * that exist and the lines in the log. The runner makes a new instance for each case, so _outcomes
 * starts empty.
 */
using Riddlebox.Ads;

namespace Riddlebox.Tests;

public sealed class ConsentTests
{
    private const string Status = """
        "att_count": 2, "att_time": 1, "att_original_bg_type": 1,
        "att_original_top_text": "One\\nTwo", "att_original_bottom_text": "Why we ask"
        """;

    /// <summary>
    /// The order is part of the check: a case expects the first flagsSet entries and no others. A
    /// refusal in the game's own dialog leaves att_first_display alone, a platform denial adds the
    /// second flag and an authorization the third.
    /// </summary>
    private static readonly string[] Flags = ["att_first_display", "is_authorized_dialog", "is_authorized_att"];

    private readonly List<string> _outcomes = [];

    [Theory]
    [InlineData("btn_no", TrackingStatus.Authorized, "refused", 1)]
    [InlineData("btn_yes", TrackingStatus.Denied, "denied", 2)]
    [InlineData("btn_yes", TrackingStatus.Authorized, "authorized", 3)]
    public void The_flow_runs_only_when_started_and_each_answer_ends_in_the_start_up(
        string button, TrackingStatus answer, string outcome, int flagsSet)
    {
        using var game = Start(answer).WaitForAds();
        Assert.False(game.Shows<VqAttDialog>());
        Assert.DoesNotContain(Flags, game.Preferences.HasKey);

        // The second call in a row must not add a second dialog or a second outcome; the two-entry
        // list checked below would grow if it did.
        game.Get<ATTLmxManager>().ShowATTSimpleDialog();
        game.Get<ATTLmxManager>().ShowATTSimpleDialog();
        Assert.Equal(["One", "Two"], game["Dialog/top"].Get<Label>().Lines);

        // Too early: the dialog is still coming in.
        Assert.True(game.TapNow(button).Wait(2).Shows<VqAttDialog>());

        Assert.False(game.Tap(button).Wait(1.1f).Shows<VqAttDialog>());
        Assert.Equal(["not needed", outcome], _outcomes);
        Assert.Equal(Flags[..flagsSet], Flags.Where(game.Preferences.HasKey));
        Assert.Equal(3, game.Logged("### Init Advertising").Length);

        // However often the start-up has run, a change is reported once, and only with consent.
        game.Max.ShowRewardedAd();
        // One entry is expected with consent and none otherwise, so a repeated report would fail
        // as well.
        Assert.Equal(outcome == "authorized" ? ["4"] : [], game.Logged("[Tenjin stand-in] event cv_value_"));
    }

    [Fact]
    public void A_platform_that_needs_no_consent_never_asks_and_counts_as_authorised()
    {
        using var game = Start(answer: null);
        var results = new List<VqAttResult>();
        var consent = game.Get<VqAttManager>();

        Assert.False(consent.RequestForce(game.Scene.Root, "Why we ask", results.Add));
        Assert.False(consent.RequestIfNeed(game.Scene.Root, "Why we ask", results.Add));
        Assert.False(consent.RequestIfNeedWithSimple(game.Scene.Root, "Top", "Bottom", results.Add));
        consent.DirectRequestToNativeDialog(results.Add);

        // All four requests share one list, yet a single result is expected: the ones that return
        // false must not also call back.
        Assert.Equal([new VqAttResult(true, true)], results);
        Assert.False(game.Shows<VqAttDialog>());
    }

    private Player Start(TrackingStatus? answer) => AdGame.Start(Status, new AdSettings
    {
        Sdks = () => new() { Tracking = new TrackingStandIn(answer) },
        Consent = new()
        {
            OnNotNeeded = () => _outcomes.Add("not needed"),
            OnDialogRefused = () => _outcomes.Add("refused"),
            OnDenied = () => _outcomes.Add("denied"),
            OnAuthorized = () => _outcomes.Add("authorized"),
        },
    });
}
