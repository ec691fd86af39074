namespace Riddlebox.Modes.Common;

/// <summary>A letter tile, or a slot that one is put in.</summary>
public class PlayWordController : Component
{
    private const float PlacedAlpha = 0.25f;

    public string Word => Node.Text;

    /// <summary>On a tile: its letter lies in a slot.</summary>
    public bool IsOff { get; private set; }

    /// <summary>On a slot: the tile whose letter it holds.</summary>
    public PlayWordController? Holds { get; private set; }

    /// <summary>Makes this a free tile with a letter. One without a letter cannot be placed.</summary>
    public void SetWord(string? word)
    {
        Node.Text = word;
        SelectInit();
    }

    /// <summary>Puts this tile's letter in a slot.</summary>
    public void SelectEvent(PlayWordController slot)
    {
        IsOff = true;
        ShowTile(isFree: false);
        slot.Hold(this);
    }

    /// <summary>Gives this slot's letter back to its tile.</summary>
    public void AnswerEvent()
    {
        Holds?.SelectInit();
        Hold(null);
    }

    protected virtual void ShowTile(bool isFree) => Node.Alpha = isFree ? 1 : PlacedAlpha;

    private void SelectInit()
    {
        IsOff = false;
        ShowTile(isFree: Word != "");
    }

    private void Hold(PlayWordController? tile)
    {
        Holds = tile;
        Node.Text = tile?.Word;
        Node["face"].IsActive = tile is not null;
    }
}
