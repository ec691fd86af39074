namespace Riddlebox.Modes.Common;

/// <summary>
/// Shows the cards before a stage one after the other: its frontispieces, then its title, then the question.
/// </summary>
public static class TitleCards
{
    public static void Show(RiddleScreenBase screen, RiddleOptions options)
    {
        var game = GameManager.Instance;
        var number = game.SelectStageNumber + 1;
        var frontispieces = new Queue<int>(
            options.FrontispieceNum.Index().Where(entry => entry.Item == number).Select(entry => entry.Index));
        ShowNext();

        void ShowNext()
        {
            if (options.FrontispieceCard is { } makeCard && frontispieces.TryDequeue(out var picture))
            {
                var card = screen.AddOverlay(makeCard()).Get<FrontispieceLayer>();
                card.SetImage(picture);
                card.Callback = frontispieces.Count > 0 || options.IsTitle ? ShowNext : null;
            }
            else if (options.IsTitle)
            {
                screen.AddOverlay(options.TitleCard()).Get<PlayTitleLayer>().SetText(number, game.Stage.StageName);
            }
            else
            {
                screen.ShowQuestion();
            }
        }
    }
}
