namespace Riddlebox.Engine;

/// <summary>Runs a scene's delayed calls and routines in the order in which they were made.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public Job Add(Job job)
    {
        jobs.Add(job);
        return job;
    }

    public void Cancel<T>(Component owner)
        where T : Job
    {
        foreach (var job in jobs)
        {
            if (job is T && job.Owner == owner)
            {
                job.Cancel();
            }
        }
    }

    public void Step()
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].IsPending)
            {
                jobs[i].Step();
            }
        }

        jobs.RemoveAll(static job => !job.IsPending);
    }
}
