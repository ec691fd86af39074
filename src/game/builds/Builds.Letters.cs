/*
 * Describes a variant in which every answer is spelled from letter tiles. Moji layers fill each
 * step from the top to the score, and MojiManager holds the switches for titles, continuing and
 * restarting.
 */
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Letters;

namespace Riddlebox;

public static partial class Builds
{
    /// <summary>
    /// Names redirects dialogs as well as screens: a request for HintDialog opens MojiHintDialog,
    /// and ScoreLayer leads to MojiScoreLayer. useRestartDialog goes with the Restart dialog,
    /// IsScoreLayer with the score screen. No Etoki is set, so the retry screen is laid out without
    /// a gauge.
    /// </summary>
    public static Build Letters => new("letters", "Spell the answer from letter tiles: five cases of word riddles.")
    {
        Screens = () =>
        [
            new MojiTopLayer().In(MenuLayouts.Top("One word cracks the case.", "ui/title-letters")),
            new MojiStageSelectLayer().In(MojiLayouts.List()),
            new MojiireLayer().In(MojiLayouts.Play()),
            new MojiClearLayer { useParticle = true }.In(VerdictLayouts.Clear()),
            new MojiMissLayer().In(VerdictLayouts.Miss()),
            new MojiRetryLayer().In(VerdictLayouts.Retry(hasGauge: false)),
            new MojiNextLayer { UseIllust = UseIllust.AnswerIllust, IsScoreLayer = true }.In(VerdictLayouts.Answer()),
            new MojiScoreLayer { UseParticle = true }.In(VerdictLayouts.Score()),
        ],
        Dialogs = () =>
        [
            GeneralDialogs.Question(), GeneralDialogs.Restart(), ReviewDialog.Layout(), QuestionnaireLayout.Create(),
            new HelpDialog().In(MojiLayouts.HowToPlay()),
            new MojiSelectionDialog().In(LetterLayouts.Confirmation()),
            new MojiHintDialog { IsReviewDialog = true }.In(MojiLayouts.Hint()),
        ],
        Managers = () => [new MojiManager { useTitle = true, useStartContinue = true, useRestartDialog = true }],
        Names = new() { [nameof(HintDialog)] = nameof(MojiHintDialog), ["ScoreLayer"] = nameof(MojiScoreLayer) },
        Backdrop = (Color.Hex(0x17465f), Color.Hex(0x14223c)),
    };
}
