namespace Riddlebox.Modes.Shindan;

/// <summary>The gate before the reading: in review a plain button, otherwise a short video first.</summary>
public sealed class ShindanConfirmLayer() : ResultGateScreenBase(ShindanMode.Instance)
{
    protected override string ResultScreen => Mode.Result;

    protected override bool IsVideoDue() => Status.IsReview != 1;
}
