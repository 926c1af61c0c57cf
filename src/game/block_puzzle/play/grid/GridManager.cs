using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Builds the board under its node, owns its coordinates, and snaps every released block to them.</summary>
public sealed partial class GridManager : Component
{
    public const float CellSize = BoardSpace.CellSize;

    private Cell _lastSnapCell;
    private IDisposable? _eventHandleDisposable;

    /// <summary>The lower-left corner of cell (0, 0).</summary>
    public Vector3 GridOrigin { get; private set; }

    /// <summary>The floor and its rim, in the world.</summary>
    public Rect Bounds { get; private set; }

    public Vector3 CentreOf(Cell cell) => GridOrigin + new Vector3(cell.X + 0.5f, cell.Y + 0.5f, 0) * CellSize;

    /// <summary>Never the last column or row, which belong to the rim, unless the floor reaches them.</summary>
    public Cell NearestCell(Vector3 point)
    {
        var cells = (point - GridOrigin) / CellSize - new Vector3(0.5f);
        return new Cell(Nearest(cells.X, _lastSnapCell.X), Nearest(cells.Y, _lastSnapCell.Y));

        static int Nearest(float index, int last) => Math.Clamp((int)Math.Round(index), 0, last);
    }

    public Vector3 GetNearestCellPosition(Vector3 point) => CentreOf(NearestCell(point)) with { Z = point.Z };

    public void SetupEventSubscribe() => _eventHandleDisposable = this.Subscribe<BlockDeselectEvent>(release =>
    {
        var block = release.BaseBlockController;
        block.SnapToPosition(GetNearestCellPosition(block.GetPosition()));
    });

    public void CleanupEventSubscribe() => _eventHandleDisposable?.Dispose();

    /// <summary>A developer's check of the snap.</summary>
    public void Test()
    {
        var random = Runtime.Current.Random;
        var point = Bounds.At(new Vector2(random.NextSingle(), random.NextSingle())).WithZ();
        Log.Info($"pos: {point}");
        Log.Info($"GetNearestCellPosition: {GetNearestCellPosition(point)}");
    }

    private void Measure(LevelData level)
    {
        Log.Info($"Level Width: {level.gridWidth}");
        Log.Info($"Level Height: {level.gridHeight}");
        GridOrigin = new Vector2(-level.gridWidth * CellSize / 2).WithZ();

        // The rim is half a cell thick, so it ends at the centres of the cells around the floor.
        var (first, size) = Footprint.Bounds([.. level.FloorCells()]);
        Bounds = new Rect(CentreOf(first - new Cell(1, 1)).XY(), CentreOf(first + size).XY());

        var lastFloor = first + size - new Cell(1, 1);
        _lastSnapCell = new Cell(Math.Max(level.gridWidth - 2, lastFloor.X), Math.Max(level.gridHeight - 2, lastFloor.Y));
    }
}
