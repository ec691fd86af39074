/*
 * Explains the episode if that is the selected section, otherwise the solution of the case, and
 * announces the class rank.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The screen that closes a case.</summary>
public sealed class EtokiResultLayer() : ExplainingScreenBase(EtokiMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ShareText = Game.ShareText;
        ClassRank.Announce();
    }

    protected override void SetAnswerData()
    {
        // An episode without a row has a null comment and falls back to the case's solution; an
        // empty comment still counts.
        if (Game.CurrentSection == GameManager.EpisodeSection && EpisodeComment.Text is { } comment)
        {
            Explain(EpisodeComment.Picture(Illustrations.ResultFolder), comment);
        }
        else
        {
            Explain(CaseSolution.Picture, CaseSolution.Text);
        }
    }
}
