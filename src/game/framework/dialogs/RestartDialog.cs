/*
 * Each answer button hides the dialog, records the choice and runs the matching callback, if one
 * is set.
 */
namespace Riddlebox.Framework;

/// <summary>Asks whether to continue a stage or start it again.</summary>
public sealed class RestartDialog : DialogBase
{
    public Action? continueCallback { get; set; }

    public Action? restartCallback { get; set; }

    public override void Create()
    {
        SetPointerClick("btn_close", Close);
        SetPointerClick("btn_continue", () => Choose(playContinue: true));
        SetPointerClick("btn_redo", () => Choose(playContinue: false));
    }

    private void Choose(bool playContinue)
    {
        Log.Info(playContinue ? "続きからボタンが押された時の処理." : "最初からボタンが押された時の処理.");
        // Hide, unlike Close, schedules no change to isPlaying.
        Hide();
        // Set before the callback runs, so that the callback can already read the choice.
        Game.PlayContinue = playContinue;
        (playContinue ? continueCallback : restartCallback)?.Invoke();
    }
}
