using System.Runtime.InteropServices;

namespace Plumora.Desktop;

/// <summary>
/// For how many frames before this one each solid of the frame has been drawn exactly so, wherever it stands among the
/// others: a block that is picked up or leaves the board is drawn in another place of the list, and the solids it passes
/// have not moved for that.
/// </summary>
internal sealed class Stillness
{
    private readonly List<MeshCall> _calls = [];
    private readonly List<int> _frames = [];
    private Dictionary<MeshCall, int> _last = [], _now = [];

    public int Count => _calls.Count;

    /// <summary>The solids of the frame followed last.</summary>
    public ReadOnlySpan<MeshCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>The solid at <paramref name="index"/> of the frame followed last.</summary>
    public MeshCall this[int index] => _calls[index];

    public int FramesStill(int index) => _frames[index];

    /// <param name="headStart">
    /// How many frames a solid that was drawn exactly so in the frame before counts as having stood still, at least.
    /// </param>
    public void Follow(ReadOnlySpan<DrawCommand> solids, int headStart = 0)
    {
        (_last, _now) = (_now, _last);
        _now.Clear();
        _calls.Clear();
        _frames.Clear();
        foreach (ref readonly var solid in solids)
        {
            var call = new MeshCall(solid);
            var frames = _last.TryGetValue(call, out var before)
                ? int.Max(headStart, int.Min(before, int.MaxValue - 1) + 1)
                : 0;
            _calls.Add(call);
            _frames.Add(frames);
            _now[call] = frames;
        }
    }
}
