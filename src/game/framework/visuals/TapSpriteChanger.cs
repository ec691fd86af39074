namespace Riddlebox.Framework;

/// <summary>A tutorial of pictures. Each tap turns a page, and the tap on the last one ends it.</summary>
public sealed class TapSpriteChanger(IReadOnlyList<Picture> sprites) : Component
{
    private int _tapcount;

    public void OnClickEvent()
    {
        if (++_tapcount < sprites.Count)
        {
            Node.Picture = sprites[_tapcount];
            return;
        }

        GameManager.Instance.SetTutorialPlayed();
        Node.IsActive = false;
    }
}
