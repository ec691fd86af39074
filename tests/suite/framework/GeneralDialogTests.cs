/*
 * Opens the general dialogs over a plain game and checks the backdrop, the return of play, the
 * callbacks and the share and link buttons. A dialog leaves over a stretch of game time after its
 * close is tapped, so many tests look just before and just after a moment in that stretch. Play
 * counts as stopped until the dialog is gone. The backdrop named OverFade is shared by the open
 * dialogs, and its alpha of 0.95 means that it is fully up.
 */
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Ui;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class GeneralDialogTests
{
    [Theory]
    [InlineData(nameof(ConfigDialog), "btn_close")]
    [InlineData(nameof(ClassDialog), "btn_close")]
    [InlineData(nameof(ClassHelpDialog), "btn_close")]
    [InlineData(nameof(ClassHelpDialog), "btn_batu")]
    [InlineData(nameof(RestartDialog), "btn_close")]
    [InlineData(nameof(QuestionDialog), "btn_close")]
    [InlineData(nameof(QuestionImageDialog), "btn_close")]
    [InlineData(nameof(TutorialDialog), "btn_close")]
    public void A_dialog_dims_and_shields_the_screen_and_its_close_gives_play_back(string dialog, string button)
    {
        using var game = Start().JumpTo(Riddle).OpenDialog(dialog).Wait(1);
        Assert.Equal((0.95f, false), (game["OverFade"].Alpha, game.CanTap("btn_answer")));

        // Play must resume between 0.45 and 0.55 seconds after the tap, so a change to the closing
        // time has to be matched here.
        Assert.False(game.Tap(button).Wait(0.45f).Game.isPlaying);
        Assert.True(game.Wait(0.1f).Game.isPlaying);
        Assert.Equal((false, false, true), (game.Shows("OverFade"), game.Shows(dialog), game.CanTap("btn_answer")));
    }

    [Fact]
    public void Of_two_dialogs_only_the_front_one_takes_taps_and_the_backdrop_stays_for_the_other()
    {
        using var game = Start().OpenDialog(nameof(ConfigDialog)).OpenDialog(nameof(RestartDialog)).Wait(1);
        // Both dialogs have a btn_close, so the path is needed to say which one is meant.
        Assert.False(game.CanTap("ConfigDialog/btn_close"));

        game.Tap("RestartDialog/btn_close").Wait(1);

        Assert.Equal((0.95f, true), (game["OverFade"].Alpha, game.CanTap("ConfigDialog/btn_close")));
    }

    [Fact]
    public void A_dialog_that_is_shown_again_while_it_leaves_stays()
    {
        // After 0.2 seconds the dialog is still on its way out. The full second after it is shown
        // again goes past the moment at which the first closing would have hidden it.
        using var game = Start().OpenDialog(nameof(ConfigDialog)).Tap("btn_close").Wait(0.2f);

        game.OpenDialog(nameof(ConfigDialog)).Wait(1);

        Assert.Equal((0.95f, true), (game["OverFade"].Alpha, game.CanTap("btn_close")));
    }

    [Fact]
    public void The_start_notice_closes_itself_and_starts_the_question_of_whichever_play_screen_shows()
    {
        using var game = Start().JumpTo(Riddle).OpenDialog(nameof(StartDialog));
        var events = game.Get<RiddleLayer>().Events;

        // The notice goes between 1.45 and 1.55 seconds. Play is on by 1.75 seconds with "show" as
        // the last event, and "question" follows within another 0.1.
        Assert.Single(game.Wait(1.45f).Dialogs);
        Assert.Empty(game.Wait(0.1f).Dialogs);
        Assert.Equal((true, "show"), (game.Wait(0.2f).Game.isPlaying, events[^1]));
        game.Wait(0.1f);
        Assert.Equal(["show", "question"], events);
    }

    [Theory]
    [InlineData("btn_continue", "continue True")]
    [InlineData("btn_redo", "restart False")]
    public void The_restart_choice_is_noted_before_its_callback_runs_once(string button, string expected)
    {
        using var game = Start().OpenDialog(nameof(RestartDialog));
        var (dialog, calls) = (game.Get<RestartDialog>(), new List<string>());
        dialog.continueCallback = () => calls.Add($"continue {game.Game.PlayContinue}");
        dialog.restartCallback = () => calls.Add($"restart {game.Game.PlayContinue}");
        // Set to the opposite of what the button should leave, so the value that the callback
        // reads must have been written by the tap.
        game.Game.PlayContinue = button == "btn_redo";

        game.Tap(button).TapAt(game[button].Centre);

        Assert.Equal([expected], calls);
    }

    [Fact]
    public void The_question_is_followed_by_its_picture_and_play_waits_for_both()
    {
        // The indexes count from 0 and the riddle's text from 1, so data 1, section 2 is "Riddle
        // 2.3".
        using var game = Start(World(edit: document =>
            document["data"]![1]!["section"]![2]!["question_image"] = "lighthouse.png"));
        game.Game.Select(1, 2);
        Assert.Equal("Riddle 2.3", game.OpenDialog(nameof(QuestionDialog))["explane"].Text);

        game.Tap("btn_close").Wait(2);
        // Closing the question brings up the picture and not play, which waits for the second
        // close.
        Assert.Equal(("illust/question_image/lighthouse", false), (game["summary"].Picture!.Name, game.Game.isPlaying));
        Assert.True(game.Tap("btn_close").Wait(0.6f).Game.isPlaying);
    }

    [Fact]
    public void The_tutorial_calls_back_once_its_backdrop_has_gone()
    {
        using var game = Start().OpenDialog(nameof(TutorialDialog));
        // The callback opens another dialog, so the backdrop has to come back in full after it has
        // faded for the first one.
        game.Get<TutorialDialog>().callback = () => game.OpenDialog(nameof(QuestionDialog));

        Assert.Empty(game.Tap("btn_close").Wait(0.2f).Dialogs);
        Assert.Equal([nameof(QuestionDialog)], game.Wait(1).Dialogs);
        Assert.Equal(0.95f, game["OverFade"].Alpha);
    }

    /// <summary>
    /// One finished stage puts the player on the second case. After five the stage number is 5, one
    /// past the last index, and the text must name case 5 rather than a sixth.
    /// </summary>
    [Theory]
    [InlineData(1, "Case 2, riddle 3")]
    [InlineData(5, "Case 5, riddle 3")]
    public void The_settings_share_the_current_place_even_after_the_last_stage(int finished, string text)
    {
        var settings = PlainGame.Build.Settings with { SHARE_TEXT = "{0}, riddle {1}" };
        using var game = Start(build: PlainGame.Build with { Settings = settings }).FinishStages(finished);
        game.Game.CurrentSection = 2;

        game.OpenDialog(nameof(ConfigDialog)).Tap("btn_share").Tap("btn_copy");

        // Sharing may limit the number for its text but must leave the stored stage number as it
        // was.
        Assert.Equal(($"{text}\n{StoreLink}", finished), (game.Desktop.Clipboard, game.Game.SelectStageNumber));
    }

    [Fact]
    public void A_double_click_on_share_opens_one_sheet()
    {
        using var game = Start();

        game.OpenDialog(nameof(ConfigDialog)).Tap("btn_share").Wait(0.1f).TapNow("btn_share").Wait(1.5f);
        // A node inside the sheet bears the same name, so those whose parent is also a ShareSheet
        // are not counted.
        Assert.Single(game.ShownNodes(), node => node.Name == "ShareSheet" && node.Parent?.Name != "ShareSheet");

        // Sharing again after the close shows that the guard against a second sheet does not last.
        game.Tap("btn_close").Tap("btn_share").Tap("btn_copy");
        Assert.Contains(StoreLink, game.Desktop.Clipboard);
    }

    [Theory]
    [InlineData(StoreLink, true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData(null, false)]
    public void The_settings_open_their_links_but_from_the_document_only_web_links(string? link, bool isOpened)
    {
        using var game = Start(World(edit: document => document["status_android"]!["share_link"] = link));
        var settings = game.Get<EditorSettingData>();

        game.Expect("Not opened").OpenDialog(nameof(ConfigDialog)).Tap("btn_PP").Tap("btn_recruit").Tap("btn_review");

        // The first two links come from the settings and open in each row. The third comes from
        // the document and is added just when it is a web link.
        Assert.Equal([settings.PRIVACY_POLICY, settings.RECRUIT_URL], game.Desktop.OpenedLinks[..2]);
        Assert.Equal(isOpened ? [StoreLink] : [], game.Desktop.OpenedLinks[2..]);
    }
}
