namespace Plumora.Engine.Timing;

/// <summary>Waits and timers. They run on game time unless made <see cref="Unscaled{T}"/>, and end with their owner.</summary>
public static class Waits
{
    // Sixty steps of 1/60 s fall a hair short of a second in floats.
    private const float Tolerance = 1e-4f;

    public static Job Delay(this IOwner owner, float seconds) => new Poll(owner, passed => (seconds -= passed) < Tolerance);

    public static Job Frames(this IOwner owner, int count) => new Poll(owner, _ => --count <= 0);

    public static Job NextFrame(this IOwner owner) => owner.Frames(1);

    /// <summary>Tests once a frame, from the next frame on.</summary>
    public static Job WaitUntil(this IOwner owner, Func<bool> condition) => new Poll(owner, _ => condition());

    public static Job After(this IOwner owner, float seconds, Action action) => owner.Delay(seconds).Then(action);

    public static Job Every(this IOwner owner, float seconds, Action action) =>
        Repeat(owner, seconds, static passed => passed, action);

    public static Job EveryFrames(this IOwner owner, int count, Action action) => Repeat(owner, count, static _ => 1, action);

    public static T Unscaled<T>(this T job) where T : Job
    {
        job.IsUnscaled = true;
        return job;
    }

    /// <summary>Runs when the job completes, not when it is cancelled.</summary>
    public static T Then<T>(this T job, Action action) where T : Job
    {
        job.Completion += action;
        return job;
    }

    /// <summary>Lets a flow run on by itself; its failure is logged.</summary>
    public static async void Forget(this Task flow)
    {
        try
        {
            await flow;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    private static Poll Repeat(IOwner owner, float period, Func<float, float> progress, Action action)
    {
        var left = period;
        return new Poll(owner, passed =>
        {
            if ((left -= progress(passed)) < Tolerance)
            {
                left += period;
                Log.Guard(action);
            }

            return false;
        });
    }

    private sealed class Poll(IOwner owner, Func<float, bool> isDone) : Job(owner)
    {
        protected override bool Advance(float seconds) => isDone(seconds);
    }
}
