/*
 * Assembles the chat game from the Line screens, their layouts and one manager of its own. Chat
 * holds functions rather than finished nodes, so screens, dialogs and the manager are made only
 * when a function is called, and anew each time. The play screen takes its title options from
 * ChatTitles, which in turn holds a function for the frontispiece card.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Story;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// The name also goes into the default REMOTE_URL, so changing it points the build at another
    /// document. The order of Screens matters, since the first entry, the top, is what the player
    /// sees before the document is in. What is not set here, such as Game, Api and Ads, keeps the
    /// defaults of Build.
    /// </summary>
    public static Build Chat => new("chat", "Crack three cases in their group chats, one message at a time.")
    {
        Managers = () => [new LineManager()],
        Screens = () =>
        [
            new LineTopLayer { FadeTime = 0.75f }.In(MenuLayouts.Top("Somebody in this chat is fibbing.")),
            new LineStageSelectLayer().In(LineLayouts.List()),
            new LinePlayLayer { UseConfirmPopup = true, Titles = ChatTitles }.In(LineLayouts.Play()),
            new LineClearLayer { useParticle = true }.In(VerdictLayouts.Clear()),
            new LineMissLayer().In(VerdictLayouts.Miss()),
            new LineRetryLayer().In(VerdictLayouts.Retry(hasGauge: false)),
            new LineNextLayer().In(VerdictLayouts.Answer("What we know")),
        ],
        Dialogs = () =>
        [
            GeneralDialogs.Question(), ReviewDialog.Layout(), QuestionnaireLayout.Create(),
            new LineHintDialog { HintPattern = HintPattern.PartiallyHidden, IsReviewDialog = true }
                .In(HintLayouts.Hint()),
            new HelpDialog().In(GeneralDialogs.HowTo(
                "How to play",
                "Tap the bar at the foot of the chat to read the next message.",
                "Answer the questions, and tap the clue in each picture riddle.",
                "Tap a face to see who is who, and a photo to look closer.")),
        ],
        Backdrop = (Color.Hex(0x1f4a4f), Color.Hex(0x14223c)),
    };

    /// <summary>The top's slow fade takes a part of the picture's time, so it stays a little longer than a card.</summary>
    private const float ChatFrontispieceSeconds = 3.5f;

    /// <summary>Each chat opens with its case's card, and the first with a picture of the group before it.</summary>
    private static TitleOptions ChatTitles => new()
    {
        IsTitle = true,
        FrontispieceNum = [1],
        FrontispieceCard = () =>
            new FrontispieceLayer("illust/frontispiece/group-chat") { StaySeconds = ChatFrontispieceSeconds }
                .In(CardLayouts.Frontispiece()),
    };
}
