namespace Riddlebox.Modes.Common;

/// <summary>Shows how much has been cleared out of how much there is, whenever its node is shown.</summary>
/// <remarks>
/// With the children "clear_text" and "all_text" it counts stages in those two; otherwise sections, as "a/b".
/// </remarks>
public sealed class ClearCounter : Component
{
    protected override void OnEnabled()
    {
        var game = GameManager.Instance;
        if (!game.LoadDone)
        {
            return;
        }

        if (Node.Find("all_text") is { } all)
        {
            Node["clear_text"].Text = $"{game.GetAllStageClearCount()}";
            all.Text = $"{game.Stages.Count}";
        }
        else
        {
            Node.Text = $"{game.GetAllClearCount()}/{game.GetAllStageCount()}";
        }
    }
}
