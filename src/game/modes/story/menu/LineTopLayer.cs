namespace Riddlebox.Modes.Story;

/// <summary>The title screen. Its start plays the stage of the resume point, from the first row of its chat.</summary>
public sealed class LineTopLayer() : TopScreenBase(LineManager.Mode)
{
    protected override void StartPlay()
    {
        Game.CurrentSection = 0;
        if (Game.addMode == AddMode.None)
        {
            DefaultRoot();
        }
    }

    /// <summary>The usual way into play: the chat of the resume point, from its first row.</summary>
    private void DefaultRoot() => Mode.EnterPlay(PlayEntry.Start);
}
