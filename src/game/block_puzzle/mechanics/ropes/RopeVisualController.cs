/*
 * Builds one mesh per rope and cuts them by colour index. Init must run first, as it fills the map
 * that the other methods read. A cut rope stays in that map and is only noted in a second set, so
 * its node can still be looked up.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Draws a block's ropes and their cuts. They are laid out once their number is known.</summary>
public sealed class RopeVisualController(EBlockShape shape) : Component
{
    /// <summary>
    /// Sorted, so that CutNextRope takes the lowest colour index that is still uncut.
    /// </summary>
    private readonly SortedDictionary<int, MeshNode> _colorToRope = [];
    private readonly HashSet<int> _cutRopes = [];

    public void Init(RopeColorData ropeColorData)
    {
        // A start of 3 with two ropes gives places 0 and 1 the colours 3 and 4.
        foreach (var (index, colorIndex) in ropeColorData.Colors.Index())
        {
            var (pin, color) = RopeAndScissorsManager.Instance.GetRopeMaterial(colorIndex);
            _colorToRope[colorIndex] = Node.Add(RopeModels.Rope(shape, index, ropeColorData.TotalRope, color, pin));
        }
    }

    public bool IsRopeActive(int colorIndex) => _colorToRope.ContainsKey(colorIndex) && !_cutRopes.Contains(colorIndex);

    public Node GetRopeTransform(int colorIndex) => _colorToRope[colorIndex];

    public async Task CutTheRope(int colorIndex)
    {
        if (!IsRopeActive(colorIndex) || !_colorToRope[colorIndex].IsActiveInScene)
            return;

        // Marked before the tween is awaited, so a second call during the animation returns at
        // once.
        _cutRopes.Add(colorIndex);
        await CutTheRopeAsync(_colorToRope[colorIndex]);
    }

    /// <summary>Does not call back when there is nothing left to cut.</summary>
    public async Task CutNextRope(Action completed)
    {
        if (_colorToRope.Keys.Where(IsRopeActive).ToArray() is not [var next, ..])
            return;

        await CutTheRope(next);
        completed();
    }

    private Tween CutTheRopeAsync(MeshNode rope) => this.Tween(0, 100, 0.1f, weight => rope.SetBlendWeight(0, (int)weight));
}
