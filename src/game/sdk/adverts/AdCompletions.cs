namespace TovikSdk;

/// <summary>The actions that wait for one kind of advert, by request code. Each runs at most once.</summary>
internal sealed class AdCompletions
{
    private readonly Dictionary<int, (Action Action, bool OutlivesScene)> _requestIdToAction = [];

    /// <param name="outlivesScene">The action needs nothing of the present scene, so it is kept when the scene goes.</param>
    public void Expect(int code, Action? action, bool outlivesScene = false)
    {
        if (action == null)
            Drop(code);
        else
            _requestIdToAction[code] = (action, outlivesScene);
    }

    public void Drop(int code) => _requestIdToAction.Remove(code);

    public void DropAll() => _requestIdToAction.Clear();

    /// <summary>Drops the actions that were meant for the scene that has gone.</summary>
    public void DropSceneBound()
    {
        foreach (var (code, waiting) in _requestIdToAction)
        {
            if (!waiting.OutlivesScene)
                _requestIdToAction.Remove(code);
        }
    }

    /// <summary>Hands every waiting action over to the other list, where it replaces one under the same code.</summary>
    public void MoveAllTo(AdCompletions other)
    {
        foreach (var (code, waiting) in _requestIdToAction)
            other._requestIdToAction[code] = waiting;

        DropAll();
    }

    /// <returns>Whether an action was waiting for the code.</returns>
    public bool Complete(int code)
    {
        if (!_requestIdToAction.Remove(code, out var waiting))
            return false;

        waiting.Action();
        return true;
    }
}
