namespace Riddlebox.Modes.Classic;

/// <summary>The gate before the result of a test: in review a plain button, otherwise a short video first.</summary>
public sealed class ConfirmLayer() : ResultGateScreenBase(ClassicMode.Instance)
{
    protected override string ResultScreen => Mode.Result;

    protected override bool IsVideoDue() => Status.IsReview != 1;
}
