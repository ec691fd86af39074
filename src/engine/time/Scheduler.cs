namespace Riddlebox.Engine;

/// <summary>Runs a scene's delayed calls and routines in the order in which they were made.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public Job Add(Job job)
    {
        _jobs.Add(job);
        return job;
    }

    public void Cancel<T>(Component owner)
        where T : Job
    {
        foreach (var job in _jobs)
        {
            if (job is T && job.Owner == owner)
            {
                job.Cancel();
            }
        }
    }

    public void Step()
    {
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            if (_jobs[i].IsPending)
            {
                _jobs[i].Step();
            }
        }

        _jobs.RemoveAll(static job => !job.IsPending);
    }
}
