using System.Text.Json.Serialization;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A square of the board, or a step between two. Column 0 is leftmost and row 0 lowest.</summary>
public readonly record struct Cell([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    /// <summary>Up, down, left, right: the order of <see cref="EDoorDirection"/> and <see cref="CardinalDirection"/>.</summary>
    public static IReadOnlyList<Cell> Steps { get; } = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public bool Touches(Cell other) => Steps.Contains(other - this);

    public override string ToString() => $"({X}, {Y})";
}
