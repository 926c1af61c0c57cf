namespace Plumora.Engine.Scenes;

/// <summary>Calls the running objects, in the order in which they were enabled.</summary>
internal sealed class FrameHooks
{
    private readonly Queue<SceneObject> _unstarted = new();
    private readonly Roster<IUpdatable> _updates = new();
    private readonly Roster<ILateUpdatable> _lateUpdates = new();

    public void Add(SceneObject enabled) => _unstarted.Enqueue(enabled);

    public void Remove(SceneObject disabled)
    {
        _updates.Remove(disabled as IUpdatable);
        _lateUpdates.Remove(disabled as ILateUpdatable);
    }

    public void RunStarts()
    {
        while (_unstarted.TryDequeue(out var next))
        {
            next.StartIfDue();
            if (!next.IsRunning)
                continue;

            _updates.Add(next as IUpdatable);
            _lateUpdates.Add(next as ILateUpdatable);
        }
    }

    public void RunUpdates() => _updates.ForEach(static it => it.Update());

    // What was enabled in the course of the frame is started before it is first drawn.
    public void RunLateUpdates()
    {
        RunStarts();
        _lateUpdates.ForEach(static it => it.LateUpdate());
    }
}
