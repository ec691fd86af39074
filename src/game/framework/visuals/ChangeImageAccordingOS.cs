namespace Riddlebox.Framework;

/// <summary>
/// Gives images their picture for this platform. Like the document, it takes the desktop for Android.
/// </summary>
public sealed class ChangeImageAccordingOS(IReadOnlyList<Block> blocks) : Component
{
    protected override void OnStarted()
    {
        foreach (var block in blocks)
        {
            block.Image.Picture = block.SpriteAndroid;
        }
    }
}
