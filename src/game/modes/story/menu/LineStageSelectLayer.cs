namespace Riddlebox.Modes.Story;

/// <summary>The list of chats, by the stages' records; or, with a group count, the list of groups.</summary>
public sealed class LineStageSelectLayer() : ListScreenBase(LineManager.Mode)
{
    protected override bool OpensFirstStage => true;

    protected override bool OpensAtTop => true;
}
