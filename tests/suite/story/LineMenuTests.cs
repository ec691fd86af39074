/*
 * Checks the chat build's menus and the ways into and out of a chat: the list, its group dialog,
 * the retry screen and the answer controls. Tests that need another layout copy the build and swap
 * one screen by its name, leaving the others as they are. Those about play open a chat from
 * LineGame's rows, whose jumps count from 1, whereas the list's buttons and the save data count
 * from 0.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;
using static Riddlebox.Tests.LineGame;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

public sealed class LineMenuTests
{
    private const string End = """ "talk": "Wrong", "status": "end" """;

    [Fact]
    public void The_top_lists_the_chats_whose_help_is_the_builds_own_and_whose_first_is_open()
    {
        using var game = Player.Start(Builds.Chat);
        // Locked by hand after loading, so the open status found at the end must come from showing
        // the list.
        game.Game.GetLevelSaveData(0).status = StageStatus.Lock;

        game.Tap("btn_list").WaitFor<LineStageSelectLayer>().Tap("btn_help").WaitFor<HelpDialog>();

        Assert.Equal(StageStatus.Open, game.Game.GetLevelSaveData(0).status);
    }

    [Fact]
    public void Under_review_the_first_chat_keeps_its_lock()
    {
        using var game = Start(Builds.Chat, """ "isReview": 1 """, Talking("Hello"), Talking("After"));
        game.Game.GetLevelSaveData(0).status = StageStatus.Lock;

        // The tap on the locked chat must do nothing: two seconds later the list is still the
        // current screen.
        game.Tap("btn_list").WaitFor<LineStageSelectLayer>().Tap("0/Button").Wait(2);

        Assert.Equal((StageStatus.Lock, nameof(LineStageSelectLayer)), (game.Game.GetLevelSaveData(0).status, game.Screen));
    }

    [Fact]
    public void A_group_pick_plays_its_chat_from_the_first_row()
    {
        var build = Builds.Chat with
        {
            Screens = () => Builds.Chat.Screens().Select(screen => screen.Name == nameof(LineStageSelectLayer)
                ? new LineStageSelectLayer { GroupNumber = 1 }.In(MenuLayouts.List(
                    scrollView: EtokiLayouts.GroupList(("Every chat", "illust/stage/rose-bed"))))
                : screen),
            Dialogs = () => [.. Builds.Chat.Dialogs(), GroupDialog()],
        };
        var setup = new Setup
        {
            EditDocument = document =>
            {
                // Putting every chat in group 0 lets the one group button, GroupList_0, lead to
                // the whole list.
                foreach (var stage in document["data"]!.AsArray())
                {
                    stage!["group"] = 0;
                }
            },
        };
        using var game = Player.Start(build, setup);
        // Button 1 stands for the second chat, which is opened here so that its tap is accepted.
        game.Game.GetLevelSaveData(1).status = StageStatus.Open;
        game.Tap("btn_list").WaitFor<LineStageSelectLayer>().Tap("GroupList_0").WaitFor<StageSelectDialog>();
        game.Tap("1/Button").WaitFor<LinePlayLayer>();

        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.Equal(["Chef Basil added you to \"Party Kitchen\""], game.Wait(1).Talk());
    }

    [Fact]
    public void A_row_without_a_picture_shows_the_number_in_the_lists_format()
    {
        var rows = new StageRows(() => WithoutPicture(MenuLayouts.StageRow()))
        {
            // The label is this text followed by the chat's number in the format below. D3 pads to
            // three digits, so button 1, the second chat, reads No.002.
            StageIdText = "No.",
            StageIdStringType = "D3",
        };
        var build = Builds.Chat with
        {
            Screens = () => Builds.Chat.Screens().Select(screen => screen.Name == nameof(LineStageSelectLayer)
                ? new LineStageSelectLayer().In(MenuLayouts.List(scrollView: MenuLayouts.StageList(rows)))
                : screen),
        };
        using var game = Player.Start(build);

        game.Tap("btn_list").WaitFor<LineStageSelectLayer>();

        Assert.Equal("No.002", game["1/Button/stage_text"].Text);
    }

    [Fact]
    public void The_retry_screens_list_button_makes_no_sound()
    {
        using var game = Open(Talking("Hello"), Question("1", 4, 3, 3), End, Talking("After"));
        game.ReadOnTo("popup_choice").Answer(2).ReadOnTo(nameof(LineMissLayer)).Tap("btn_next");
        // Cleared once the retry screen is up, so that clicks made on the way there are not taken
        // for the list button's.
        game.WaitFor<LineRetryLayer>().Sounds.Clear();

        game.Tap("btn_list").WaitFor<LineStageSelectLayer>();

        Assert.DoesNotContain("btn_click", game.Sounds);
    }

    [Fact]
    public void Without_the_confirmation_a_choice_is_judged_at_once()
    {
        var build = Builds.Chat with
        {
            Screens = () => Builds.Chat.Screens().Select(screen => screen.Name == nameof(LinePlayLayer)
                ? new LinePlayLayer().In(LineLayouts.Play(hasConfirm: false))
                : screen),
        };
        using var game = Open(build, Talking("Hello"), Question("1", 4, 3, 3), End, Talking("After"));

        // The helper for answers is not used here, since the layout has no confirmation box: the
        // tap on the choice has to lead to the clear screen by itself.
        game.ReadOnTo("popup_choice").Tap("choice_1").WaitFor<LineClearLayer>();
    }

    [Fact]
    public void A_control_that_asks_for_the_answer_has_it_given_at_the_next_show()
    {
        // The third choice is right and jumps to row 5; the first jumps to row 4, whose end status
        // brings the miss screen. Row 3 lies on neither path, so its text must not turn up in the
        // chat.
        using var game = Open(Talking("Hello"), Question("3", 4, 4, 5), Talking("Branch"), End, Talking("Right"));
        game.ReadOnTo("popup_choice").Answer(1).ReadOnTo(nameof(LineMissLayer));

        // Called directly rather than by a tap. It changes nothing at once; the request is kept
        // until the play screen shows again.
        game.Get<LinePlayLayer>().OnPointerBtnAnswer();
        game.Tap("btn_next").WaitFor<LineRetryLayer>().Tap("btn_retry").WaitFor<LinePlayLayer>().Wait(1);

        // The retry starts from the first row and gives the third choice without a tap. The next
        // step then follows its jump to row 5, past Branch and the end row.
        Assert.Equal(["Hello", "Three"], game.Talk());
        Assert.Equal(["Hello", "Three", "Right"], game.Tap("btn_progress").Wait(1).Talk());
    }

    private static Node WithoutPicture(Node row)
    {
        // The label takes the picture's place only in a row that has none, so the node is removed
        // from the row before the list uses it.
        row["Button/Image"].Destroy();
        return row;
    }

    /// <summary>
    /// The group's chats are drawn in a narrower row, 630 wide, and the list is inset at the top
    /// and bottom of the plate that holds it and the close button.
    /// </summary>
    private static Node GroupDialog() => new StageSelectDialog(LineManager.Mode).In(
        Plate("Dialog", Theme.Ink, radius: 40).Sized(Theme.ContentWidth, 760).Blocking().Holding(
            MenuLayouts.StageList(new StageRows(() => MenuLayouts.StageRow(width: 630))).Filling(0, 130, 0, 30),
            CloseButton()));
}
