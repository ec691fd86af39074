namespace Riddlebox.Modes.Common;

/// <summary>
/// Shows the cards before a stage one after the other: its frontispieces, then its title, then the question.
/// </summary>
public static class TitleCards
{
    /// <param name="then">Runs after the last card in place of the question, for a screen whose play is already
    /// under way beneath the cards.</param>
    public static void Show<TScreen>(TScreen screen, TitleOptions titles, Action? then = null)
        where TScreen : LayerBase, IPlayScreen
    {
        var game = GameManager.Instance;
        var number = game.SelectStageNumber + 1;
        var frontispieces = new Queue<int>(
            titles.FrontispieceNum.Index().Where(entry => entry.Item == number).Select(entry => entry.Index));
        ShowNext();

        void ShowNext()
        {
            if (titles.FrontispieceCard is { } makeCard && frontispieces.TryDequeue(out var picture))
            {
                var card = screen.AddOverlay(makeCard()).Get<FrontispieceLayer>();
                card.SetImage(picture);
                card.Callback = frontispieces.Count > 0 || titles.IsTitle ? ShowNext : then;
            }
            else if (titles.IsTitle)
            {
                var card = screen.AddOverlay(titles.TitleCard()).Get<PlayTitleLayer>();
                card.SetText(number, game.Stage.StageName);
                card.Callback = then;
            }
            else
            {
                (then ?? screen.ShowQuestion)();
            }
        }
    }
}
