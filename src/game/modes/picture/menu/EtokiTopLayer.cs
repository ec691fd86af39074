/*
 * Holds back the base screen's opening in three add modes, and sets the layers' fade to 0.75
 * seconds after the base has initialized.
 */
namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiTopLayer() : TopScreenBase(EtokiMode.Instance)
{
    private const float SlowFadeTime = 0.75f;

    protected override bool IsOpeningDue =>
        base.IsOpeningDue && Game.addMode is not (AddMode.Gacha or AddMode.Date or AddMode.LineChat);

    public override void Initialize()
    {
        base.Initialize();
        Layers.FadeTime = SlowFadeTime;
    }
}
