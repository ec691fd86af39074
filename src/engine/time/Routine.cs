namespace Riddlebox.Engine;

internal sealed class Routine(Component owner, IEnumerable<Wait> steps) : Job(owner)
{
    private readonly IEnumerator<Wait> _remaining = steps.GetEnumerator();
    private Wait? _wait;

    /// <summary>Runs the routine up to its first wait. On a hidden node it does not run at all.</summary>
    public Routine Begin()
    {
        Step();
        return this;
    }

    internal override void Step()
    {
        try
        {
            while (IsPending && _wait is null or { IsOver: true })
            {
                // The routine may hide its own node, hence the second look.
                if (Owner.MayRun && _remaining.MoveNext() && Owner.MayRun)
                {
                    _wait = _remaining.Current;
                }
                else
                {
                    Cancel();
                }
            }
        }
        catch (Exception exception)
        {
            Cancel();
            Log.Error(exception.Message, exception);
        }
    }
}
