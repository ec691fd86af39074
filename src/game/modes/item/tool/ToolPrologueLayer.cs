namespace Riddlebox.Modes.Tools;

/// <summary>The pages that set the scene on the first launch, turned by taps; after the last, the title screen.</summary>
public sealed class ToolPrologueLayer : LayerBase
{
    private int _prologueCount;

    /// <summary>The pages: each a picture, with the words under it.</summary>
    public IReadOnlyList<(string Picture, string Text)> PrologueImages { get; init; } = [];

    public static void GoToTopLayer()
    {
        var layers = LayerManager.Instance;
        layers.PreInitialize(nameof(ToolTopLayer));
        layers.AfterLeadIn(() => layers.SetLayer(nameof(ToolTopLayer)));
    }

    public override void Create()
    {
        SetPointerUp("btn_next", OnPointerUpBtnNext);
        SetPointerUp("btn_bg", OnPointerUpBtnNext);
        ShowPage(0);
    }

    /// <summary>Pages are turned only once the cases are in, so that the title screen can be used at once.</summary>
    private void OnPointerUpBtnNext()
    {
        if (!Game.LoadDone)
        {
            return;
        }

        _prologueCount++;
        if (_prologueCount < PrologueImages.Count)
        {
            Sounds.Click();
            ShowPage(_prologueCount);
        }
        else
        {
            GoToTopLayer();
        }
    }

    private void ShowPage(int page)
    {
        var (picture, text) = PrologueImages.ElementAtOrDefault(page);
        Node["prologue"].Picture = picture is null ? Picture.Empty : Scene.Resources.Picture(picture);
        Node["card/prologue_text"].Text = text;
        Node.Find("page")?.Text = $"{page + 1} / {PrologueImages.Count}";
    }
}
