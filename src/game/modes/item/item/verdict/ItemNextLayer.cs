namespace Riddlebox.Modes.Item;

/// <summary>The answer of an item riddle: the right item, and why it is the one.</summary>
public sealed class ItemNextLayer() : AnswerScreenBase(Classic.ClassicMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }

    protected override void SetAnswerData() =>
        Explain(Illustrations.Load(ItemTray.Folder, Game.Section.AnswerImage), Game.Section.Answer);
}
