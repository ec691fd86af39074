namespace Riddlebox.Modes.Common;

/// <summary>The tiles under "SelectWord", and a slot under "AnswerWord" for each letter of the answer.</summary>
/// <param name="makeSlot">Makes a slot, which carries a <see cref="PlayWordController"/>.</param>
/// <param name="slotStep">The distance from one slot to the next.</param>
public sealed class LetterBoard(Func<Node> makeSlot, float slotStep) : Component
{
    private int _wordLength;

    /// <summary>Raised when the last slot gets its letter.</summary>
    public event Action? Filled;

    /// <summary>The letters in the slots, in order.</summary>
    public string Word => string.Concat(Slots.Select(slot => slot.Word));

    /// <summary>The node that holds the tiles.</summary>
    public Node Pool => Node["SelectWord"];

    private IEnumerable<PlayWordController> Slots => Node["AnswerWord"].All<PlayWordController>();

    /// <summary>Sets the board up for a section, with all its slots empty.</summary>
    public void Lay(Section section, Picture summary)
    {
        Node["summary"].Picture = summary;
        Node["question"].Text = section.Question;
        Node["question"].ScrollToTop();
        foreach (var (tile, letter) in Pool.All<PlayWordController>().Zip(section.Tiles))
        {
            tile.SetWord(letter);
        }

        // No word can be spelled that is longer than the tiles are many, so further slots would only fill the memory.
        _wordLength = Math.Min(section.Correct?.Length ?? 0, section.Tiles.Count);
        LaySlots(Node["AnswerWord"]);
    }

    public void TakeLastBack() => Slots.LastOrDefault()?.AnswerEvent();

    protected override void OnCreated()
    {
        foreach (var tile in Pool.All<PlayWordController>().ToList())
        {
            tile.Node.OnClick(() => Place(tile));
        }
    }

    private void LaySlots(Node row)
    {
        row.DestroyChildren();
        for (var i = 0; i < _wordLength; i++)
        {
            var slot = row.Add(makeSlot().Named($"Word_{i + 1}").At(slotStep * (i - ((_wordLength - 1) / 2f)), 0));
            slot.OnClick(slot.Get<PlayWordController>().AnswerEvent);
        }

        row.Scale = new Vector2(Math.Min(Theme.ContentWidth / (_wordLength * slotStep), 1));
    }

    private void Place(PlayWordController tile)
    {
        if (tile is { IsOff: false, Word.Length: > 0 } && Slots.FirstOrDefault(slot => slot.Holds is null) is { } free)
        {
            Sounds.Play(Sounds.PlayTap);
            tile.SelectEvent(free);
            if (Slots.All(slot => slot.Holds is not null))
            {
                Filled?.Invoke();
            }
        }
    }
}
