/*
 * Cancels itself before running its action once the wait is over, so the scheduler then drops it.
 */
namespace Riddlebox.Engine;

internal sealed class DelayedCall(Component owner, float seconds, Action action) : Job(owner)
{
    private readonly Wait _wait = Wait.Seconds(seconds);

    internal override void Step()
    {
        if (_wait.IsOver)
        {
            Cancel();
            Scene.Guard(action);
        }
    }
}
