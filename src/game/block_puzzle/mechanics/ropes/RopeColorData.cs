namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The ropes of one block, and the run of colours that they were given.</summary>
public sealed record RopeColorData(int BlockIndex, int TotalRope)
{
    public int StartColorIndex { get; set; }

    /// <summary>Inclusive.</summary>
    public int EndColorIndex => StartColorIndex + TotalRope - 1;

    public IEnumerable<int> Colors => Enumerable.Range(StartColorIndex, Math.Max(TotalRope, 0));
}

/// <summary>The scissors on one block, and the rope that they will cut.</summary>
public sealed record ScissorsColorData(int BlockIndex)
{
    public int TargetRopeBlockIndex { get; set; }
    public int ColorIndex { get; set; }
}
