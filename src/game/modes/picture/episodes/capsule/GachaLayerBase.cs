namespace Riddlebox.Modes.PictureRiddles;

/// <summary>What the screens of the capsule draw share: their ways out.</summary>
public abstract class GachaLayerBase() : ModeScreenBase(EtokiMode.Instance)
{
    /// <summary>The name under which these screens ask for the top screen. The build maps it to its own.</summary>
    public const string TopName = "Rz2_TopLayer";

    /// <summary>The same for the play screen.</summary>
    public const string PlayName = "Rz2_PlayLayer";

    /// <summary>A click sound, then another screen without a fade.</summary>
    protected static void ClickTo(string name)
    {
        Sounds.Click();
        Layers.SetLayer(name);
    }
}
