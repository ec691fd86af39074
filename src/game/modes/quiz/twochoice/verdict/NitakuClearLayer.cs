/*
 * Sets up the two-choice clear screen through the base, and only then calls for the review.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class NitakuClearLayer() : ClearScreenBase(NitakuMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        Verdict.ShowReview();
    }
}
