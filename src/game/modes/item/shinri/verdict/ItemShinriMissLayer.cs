namespace Riddlebox.Modes.Item;

/// <summary>After "choose again": the choice is set aside, and the rank gives up a point on an open stage.</summary>
public sealed class ItemShinriMissLayer() : MissScreenBase(ItemShinriMode.Instance)
{
    public override bool NextNextLayer => ItemShinriManager.Instance.useMoveNextLayer;

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
    }
}
