namespace Riddlebox.Modes.Classic;

/// <summary>The comic before a stage: its prologue page, and before the very first one the sheet of the cast.</summary>
/// <param name="nextImage">The next button's symbol on the cast sheet, and on the prologue page.</param>
public sealed class Comic(IReadOnlyList<Picture> nextImage) : LayerBase
{
    public const string Folder = "illust/comic/";

    private const string CastTitle = "登場人物";

    /// <summary>Leads on from the last page.</summary>
    public required Action Finished { get; init; }

    public override void Create() => SetPointerUp("btn_next", OnPointerUpBtnNext);

    // The comic leaves the ads and their pacing as it finds them.
    public override void Initialize()
    {
        Activate();
        Log.Info($"{Game.SelectStageNumber}");
        if (Game.SelectStageNumber == 0)
        {
            ShowPage(CastTitle, "img_tojo", nextImage[0]);
        }
        else
        {
            ShowPrologue();
        }
    }

    public void OnPointerUpBtnNext()
    {
        if (Node["txt_title"].Text == CastTitle)
        {
            ShowPrologue();
            return;
        }

        // Taken while the page still shows, since the picture is there to be shared.
        ModelManager.Instance.ScreenShot();
        Finished();
    }

    private void ShowPrologue() =>
        ShowPage($"PROLOGUE {Game.SelectStageNumber + 1}", Game.Section.Answer1st, nextImage[1]);

    private void ShowPage(string title, string? page, Picture next)
    {
        Node["txt_title"].Text = title;
        Node["img_comic"].Picture = Illustrations.Load(Folder, page);
        Node["btn_next"].Picture = next;
    }
}
