/*
 * Initialize stops play and loads the picture at each show; Close sets isPlaying again half a
 * second later.
 */
namespace Riddlebox.Framework;

/// <summary>The current question's picture.</summary>
public sealed class QuestionImageDialog : DialogBase
{
    public override void Create() => SetPointerClick("btn_close", Close);

    public override void Initialize()
    {
        Game.isPlaying = false;
        Node["summary"].Picture = Illustrations.Load(Illustrations.QuestionFolder, IPlayScreen.OnScreen.QuestionImage);
    }
}
