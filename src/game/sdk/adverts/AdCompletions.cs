namespace TovikSdk;

/// <summary>The actions that wait for one kind of advert, by request code. Each runs at most once.</summary>
internal sealed class AdCompletions
{
    private readonly Dictionary<int, Action> _requestIdToAction = [];

    public void Expect(int code, Action? action)
    {
        if (action == null)
            Drop(code);
        else
            _requestIdToAction[code] = action;
    }

    public void Drop(int code) => _requestIdToAction.Remove(code);

    public void DropAll() => _requestIdToAction.Clear();

    /// <summary>Hands every waiting action over to the other list, where it replaces one under the same code.</summary>
    public void MoveAllTo(AdCompletions other)
    {
        foreach (var (code, action) in _requestIdToAction)
            other._requestIdToAction[code] = action;

        DropAll();
    }

    /// <returns>Whether an action was waiting for the code.</returns>
    public bool Complete(int code)
    {
        if (!_requestIdToAction.Remove(code, out var action))
            return false;

        action();
        return true;
    }
}
