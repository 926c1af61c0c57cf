using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Levels.Solving;

/// <summary>What never changes about a block. Pieces refer to each other by their place in <see cref="Puzzle.Pieces"/>.</summary>
internal sealed class Piece
{
    public Piece(int shapeIndex, PlacedShapeData shape)
    {
        ShapeIndex = shapeIndex;
        Shape = shape;
        Cells = BlockShapes.Cells(BlockShapes.Of(shape), shape.direction);
        var states = shape.States().ToLookup(state => state.State);
        int[] Numbers(AllBlockState kind) => [.. states[kind].Select(state => state.RequireNumber)];

        Colors = [.. states[AllBlockState.InnerBlock].Select(inner => inner.ColorType.ConvertColorTypeToEColor()), shape.Color()];
        IsStar = states.Contains(AllBlockState.Star);
        Axes = states.Contains(AllBlockState.VerticalLock) ? Axes.Vertical
            : states.Contains(AllBlockState.HorizontalLock) ? Axes.Horizontal
            : Axes.Both;

        // Ice that starts at 0 still waits for the first removal.
        FreeAfter = Numbers(AllBlockState.Ice).Select(count => Math.Max(count, 1)).DefaultIfEmpty().Max();
        Locks = Numbers(AllBlockState.Lock).DefaultIfEmpty().Max();
        Keys = Numbers(AllBlockState.Key).Length;
        IsRoped = states.Contains(AllBlockState.Rope);
        Ropes = Numbers(AllBlockState.Rope).Sum();
        CutsRope = Numbers(AllBlockState.Cut) is [var rope] ? rope : null;
        Fuse = Numbers(AllBlockState.Bomb).DefaultIfEmpty(int.MaxValue).Min();
    }

    public int ShapeIndex { get; }
    public PlacedShapeData Shape { get; }
    public Cell[] Cells { get; }

    /// <summary>The innermost first, so a block with n layers left shows colour n - 1.</summary>
    public EColor[] Colors { get; }
    public bool IsStar { get; }
    public Axes Axes { get; }
    public int Locks { get; }
    public int Keys { get; }
    public bool IsRoped { get; }
    public int Ropes { get; }
    public int? CutsRope { get; }
    public int Fuse { get; }

    /// <summary>Removals until neither ice nor a crate holds it.</summary>
    public int FreeAfter { get; set; }

    /// <summary>For each of its ropes, the pieces whose scissors cut it.</summary>
    public int[][] Cutters { get; set; } = [];

    /// <summary>For each of <see cref="Colors"/>, the exits that it could reach were the board otherwise empty.</summary>
    public Exit[][] Exits { get; set; } = [];

    /// <summary>The first piece that this one could swap places with unnoticed.</summary>
    public int Twin { get; set; }

    /// <summary>Whether another piece refers to this one, or this one to another.</summary>
    public bool IsTiedToOthers => Ropes > 0 || CutsRope is not null || Shape.hasConnection;
}

[Flags]
internal enum Axes { Vertical = 1, Horizontal = 2, Both = Vertical | Horizontal }
