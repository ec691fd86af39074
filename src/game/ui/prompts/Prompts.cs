namespace Riddlebox.Ui;

/// <summary>
/// The boxes that a phone's system would show. They lie above everything and react even while buttons are locked.
/// </summary>
public sealed class Prompts : SceneSingleton<Prompts>, IShareSheet
{
    private const float PopTime = 0.2f;

    /// <summary>Asks a question with the answers "はい" and "いいえ".</summary>
    public void Ask(string message, Action? onYes, Action? onNo = null) =>
        Open(PromptLayouts.YesNo(message), ("btn_yes", onYes), ("btn_no", onNo));

    public void Tell(string message) => Open(PromptLayouts.Notice(message), ("btn_close", null));

    public void AskForReview(Action onAccept) =>
        Open(PromptLayouts.Review(), ("btn_rate", onAccept), ("btn_later", null));

    public bool Share(string text, string? link, string? imagePath)
    {
        var shared = link is null ? text : $"{text}\n{link}";
        var sheet = Open(PromptLayouts.ShareSheet(shared, imagePath), ("btn_close", null));
        sheet["btn_copy"].With(new PromptButton(() =>
            sheet["btn_copy"].Text = Scene.Desktop.SetClipboard(shared) ? "Copied!" : "No clipboard here"));
        return true;
    }

    /// <summary>Shows a box until one of its answers is tapped.</summary>
    private Node Open(Node box, params IEnumerable<(string Button, Action? Action)> answers)
    {
        var modal = Node.Add(Veil(box.Name, Theme.Night.WithAlpha(0.94f)).Holding(box));
        foreach (var (button, action) in answers)
        {
            box[button].With(new PromptButton(() =>
            {
                modal.Destroy();
                action?.Invoke();
            }));
        }

        (modal.Alpha, box.Scale) = (0, new Vector2(0.9f));
        modal.FadeTo(1, PopTime);
        box.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        return box;
    }
}
