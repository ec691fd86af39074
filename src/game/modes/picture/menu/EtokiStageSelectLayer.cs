namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// The list of cases, which goes by the flags in the preferences; or, with a group count, the list of groups.
/// </summary>
public sealed class EtokiStageSelectLayer() : ListScreenBase(EtokiMode.Instance)
{
    protected override string HelpDialogName => nameof(ClassHelpDialog);

    protected override bool OpensFirstStage => true;

    protected override bool OpensAtTop => true;

    protected override StageStatus StatusOf(int stage) => StageRows.FlaggedStatus(stage);

    protected override void UnlockForDebugging(int stage) => Game.SetOpenedStage(stage, 0);
}
