namespace Riddlebox.Framework;

/// <summary>Which add-on episodes the picture riddles lead through.</summary>
public enum AddMode
{
    None,
    Chat,
    TextStory,
    Gacha,
    LINE,
    Date,
    LineChat,
}
