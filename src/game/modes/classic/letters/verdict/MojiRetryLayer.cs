namespace Riddlebox.Modes.Letters;

public sealed class MojiRetryLayer() : RetryScreenBase(MojiManager.Mode)
{
    /// <summary>Unlike the other list buttons, this one is silent.</summary>
    public override void OnPointerClickBtnList() => Layers.ChangeLayer(ChosenList);
}
