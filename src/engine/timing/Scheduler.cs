/*
 * Holds each job from its construction until the end of the tick in which it is found settled.
 */
namespace Plumora.Engine.Timing;

/// <summary>Advances the jobs, oldest first.</summary>
public sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public int JobCount => _jobs.Count;

    internal void Add(Job job) => _jobs.Add(job);

    internal void Tick()
    {
        // The count is taken first, so jobs added during a tick wait for the next one.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            try
            {
                _jobs[i].Tick();
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
                _jobs[i].Cancel();
            }
        }

        _jobs.RemoveAll(static job => job.IsSettled);
    }
}
