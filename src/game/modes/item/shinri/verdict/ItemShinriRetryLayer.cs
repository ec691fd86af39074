namespace Riddlebox.Modes.Item;

/// <summary>Another go at the question, or its reading for a video. The rank is told here.</summary>
public sealed class ItemShinriRetryLayer() : RetryScreenBase(ItemShinriMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ClassRank.Announce();
    }
}
