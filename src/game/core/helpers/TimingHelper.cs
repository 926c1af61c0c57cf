namespace Plumora.Core;

/// <summary>Runs an action later, even if its caller is gone by then. Where it should not, wait on the caller instead.</summary>
public class TimingHelper
{
    protected TimingHelper() { }

    private static IOwner Scheduler => Runtime.Current;

    public static void WaitThenInvoke(float seconds, Action onFinish) => WaitThenInvokeV1(seconds, onFinish);

    public static Job WaitThenInvokeV1(float seconds, Action onFinish) => Scheduler.After(seconds, onFinish);

    /// <returns>Null if there was nothing to wait for and the action has run.</returns>
    public static Job? WaitSomeFramesThenInvoke(int delayFrames, Action onFinish)
    {
        if (delayFrames > 0)
            return Scheduler.Frames(delayFrames).Then(onFinish);

        onFinish();
        return null;
    }

    public static void WaitNextFrameThenInvoke(Action onFinish) => WaitSomeFramesThenInvoke(1, onFinish);

    public static void Stop(Job? handle) => handle?.Cancel();

    public static Func<Job?> WaitThenInvokeF(float seconds, Action onFinish) => () => WaitThenInvokeV1(seconds, onFinish);

    public static Func<Job?> WaitFramesThenInvokeF(int numberOfFrames, Action onFinish) =>
        () => WaitSomeFramesThenInvoke(numberOfFrames, onFinish);

    public static Func<Job?> WaitNextFrameThenInvokeF(Action onFinish) => WaitFramesThenInvokeF(1, onFinish);
}

public sealed class Ultis : TimingHelper;
