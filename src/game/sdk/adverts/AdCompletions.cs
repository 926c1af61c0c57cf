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

    public void Complete(int code)
    {
        if (_requestIdToAction.Remove(code, out var action))
            action();
    }
}
