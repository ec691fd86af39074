namespace Riddlebox.Framework;

/// <summary>Announces a new class rank.</summary>
/// <param name="bgs">The emblems for a lower rank and for a higher one.</param>
/// <param name="classImages">The medal of each rank.</param>
public sealed class ClassDialog(IReadOnlyList<Picture> bgs, IReadOnlyList<Picture> classImages) : DialogBase
{
    public override void Create() => SetPointerClick("btn_close", Close);

    /// <param name="bg">0 for a fall in rank, 1 for a rise.</param>
    public void SetImage(int bg, int classNumber)
    {
        Node["bg"].Picture = bgs[bg];
        Node["class"].Picture = classImages[Math.Min(classNumber, classImages.Count - 1)];
        Node["class"].Get<Image>().SetNativeSize();
        Node["down"].IsActive = bg == 0;
        Node["up"].IsActive = bg != 0;
    }

    public override void Initialize() => Node["classname"].Text = EtokiManager.Instance.NowClass;
}
