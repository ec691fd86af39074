namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiScoreLayer() : ScoreScreenBase(EtokiMode.Instance)
{
    /// <summary>The resource paths of the pictures for one to five stars, which the layout's "score" shows.</summary>
    public IReadOnlyList<string> ScoreSprite { get; init; } = [];

    protected override void ShowScore(int score)
    {
        base.ShowScore(score);
        if (ScoreSprite.Count > 0)
        {
            SetScoreImage(score);
        }
    }

    private void SetScoreImage(int score) => Node["score"].Picture = Scene.Resources.Picture(ScoreSprite[score - 1]);
}
