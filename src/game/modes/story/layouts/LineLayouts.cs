namespace Riddlebox.Modes.Story;

/// <summary>The screens of the chat scripts.</summary>
public static class LineLayouts
{
    private const float ConfirmHeight = 640;

    /// <summary>Where a profile card leaves room for its owner's name, from the card's top.</summary>
    private const float ProfileNameLine = 470;

    /// <summary>The clear screen's look when a chat ends by itself, after the answer that solved it.</summary>
    public static JudgementLook CaseClosed => new(
        "Case closed",
        Theme.Teal,
        Scene.Current.Resources.Picture("ui/wren-happy"),
        "Everybody in the chat knows the truth now.");

    public static Node Play(bool hasConfirm = true)
    {
        var page = ChatLayouts.ScriptPage(
                ToolbarLeft("btn_back", Icons.Back),
                Title("stage_text"),
                Words("subtitle", "Group chat", 26, Theme.Teal).Sized(380, 38).FromTop(98, x: -45).LeftAligned(),
                IconButton("btn_hint", Icons.Bulb).Holding(Badge()).With(new HintBadge())
                    .At(Anchor.TopRight, -174, -Theme.ToolbarLine),
                ToolbarRight("btn_setting", Icons.Gear))
            .Holding(Riddle(), hasConfirm ? Confirm() : null);

        // The cards draw no names, and the chat shows none beside its bubbles: the card is where a player learns who
        // is who.
        page["popup_profile/picture"].Holding(
            Words("name", "", 40, Theme.Text, bold: true).Sized(540, 60).FromTop(ProfileNameLine));
        return page;
    }

    public static Node List() => MenuLayouts
        .List("Group chats", counter: MenuLayouts.StageCounter("chats solved"))
        .Holding(MenuLayouts.Toolbar(help: Icons.Question));

    /// <summary>A picture riddle over the chat: the picture, its question and its hint.</summary>
    private static Node Riddle() => ChatLayouts.Popup(
        "popup_etoki",
        ToolbarTitle("title", "Find the clue").Sized(420, 60),
        Words("stage_text", "", 28, Theme.Muted).Sized(600, 44).FromTop(112),
        ToolbarRight("btn_setting", Icons.Gear),
        PlayLayouts.Frame().FromTop(PlayLayouts.PictureLine),
        PlayLayouts.QuestionButton(),
        PlayLayouts.HintBesideQuestion());

    /// <summary>Asks once more before a choice is judged. Its parts lie over a dialog's plate.</summary>
    private static Node Confirm()
    {
        var top = (Scene.CanvasSize.Y - ConfirmHeight) / 2;
        return ChatLayouts.Popup(
            "popup_confirm",
            Dialog(Icons.Question, ConfirmHeight, DialogTitle("Is that your answer?")),
            Body("text_confirm", "", Theme.Text).Sized(Theme.DialogContentWidth, 150).FromTop(top + 250),
            SecondaryButton("btn_no", "Let me think", 440).FromTop(top + ConfirmHeight - 224),
            PrimaryButton("btn_yes", "Yes, send it", 440).FromTop(top + ConfirmHeight - 100));
    }

    private static Node Title(string name) =>
        Words(name, "", 34, Theme.Paper, bold: true).Sized(380, 52).FromTop(56, x: -45).LeftAligned();
}
