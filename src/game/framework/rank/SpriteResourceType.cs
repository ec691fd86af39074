namespace Riddlebox.Framework;

/// <summary>Where the picture riddles get their stage pictures.</summary>
public enum SpriteResourceType
{
    MY_RESOURCES,
    DOWNLOAD,
}
