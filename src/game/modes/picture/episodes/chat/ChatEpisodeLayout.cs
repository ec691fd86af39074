/*
 * Builds the node trees for a talk that is read before a stage: the whole screen, and one speech
 * bubble as the template for a line. ChatPlayLayer finds the nodes by name and fills in the texts
 * and pictures, so a renamed node must be renamed there too. The sizes of a bubble follow from the
 * row length by which ChatLineText breaks the talk.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The layout of <see cref="ChatPlayLayer"/>. Its people stand to the right of the talk.</summary>
public static class ChatEpisodeLayout
{
    private const float TalkSize = 32;

    /// <summary>The height of the row of blanks that closes every talk.</summary>
    private const float BlankRow = TalkSize * ChatBubbles.LineHeight;

    /// <summary>Room for a full row of Japanese.</summary>
    private const float TalkWidth = TalkSize * ChatLineText.RowLength;

    /// <summary>
    /// The answer buttons are numbered from 1, Answer1 to Answer3, because ChatPlayLayer binds them
    /// by those names and compares the same number with the episode's answer.
    /// </summary>
    public static Node Screen() => Page(
        Group("header", ToolbarTitle("Text", ""), ToolbarSubtitle("subtitle", "Before the case")),
        Background(),
        ChatLayouts.Conversation(spacing: 20),
        ChatLayouts.ComposeBar("TapArea", "Tap anywhere to listen on").Blocking(),
        PrimaryButton("QuestionButton", "To the question").FromTop(ChatLayouts.BarLine),
        ChatLayouts.Tray("Answer", Enumerable.Range(1, ChatPlayLayer.Choices)
            .Select(choice => ChatLayouts.ChoiceButton($"Answer{choice}"))
            .Prepend(new Node("AnswerBg").Sized(642, 100).Holding(
                Group("explane", Words("Text", "", 34, Theme.Amber, bold: true).Filling())))),
        Door(),
        ToolbarLeft("btn_back", Icons.Back),
        ToolbarRight("btn_setting", Icons.Gear));

    /// <summary>
    /// A row of 18 characters at size 32 makes the talk 576 wide. If RowLength grows, the width
    /// grows with it, so the breaks that ChatLineText sets stay the ones that show.
    /// </summary>
    public static Node Line() => ChatBubbles.Bubble(
        new BubbleShape("name", "Text") { Indent = 20, Padding = new(26, 16), Slack = BlankRow },
        ChatBubbles.Speech(Color.White, Anchor.TopRight),
        ChatBubbles.Talk("name", Color.Black, TalkWidth, 26).Styled(label => label.IsBold = true),
        ChatBubbles.Talk("Text", Color.Black, TalkWidth, TalkSize));

    private static Node Background() => Photo("bg", 0, 0, ImageFit.Cover).OverChat();

    /// <summary>
    /// The door has a background and a title of its own, under "Case", so that it can be hidden as
    /// one piece. ChatPlayLayer gives both copies the same picture and title.
    /// </summary>
    private static Node Door() => Group(
        "Case",
        Backdrop(Theme.Dusk, Theme.Ink),
        Background(),
        Plate("shade", Theme.Night.WithAlpha(0.7f)).OverChat(),
        Art("Image", "ui/door", 560, 860).FromTop(660).Holding(
            Words("number", "", 72, Theme.Text, bold: true).Sized(110, 100).FromTop(220)),
        ToolbarTitle("Text", "").FromTop(Theme.ToolbarLine),
        PrimaryButton("knock", "Knock").FromTop(ChatLayouts.BarLine));
}
