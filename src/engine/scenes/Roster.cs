namespace Plumora.Engine.Scenes;

/// <summary>An ordered set that may change while it is walked: leavers are skipped, newcomers wait for the next walk.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _members = [];
    private int _walks;

    public void Add(T? member)
    {
        if (member != null && !_members.Contains(member))
            _members.Add(member);
    }

    public void Remove(T? member)
    {
        var index = member == null ? -1 : _members.IndexOf(member);
        if (index >= 0)
            _members[index] = null;
    }

    public void ForEach(Action<T> call)
    {
        _walks++;
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
                Log.Guard(member, call);
        }

        if (--_walks == 0)
            _members.RemoveAll(static member => member == null);
    }
}
