/*
 * Reveals a MaskedPicture by setting entries of a bool array that serves as both the picture's
 * mask and this component's record. WhenStarted creates the array, Update sets one tile whenever
 * the timer is full, and NextTile picks it by pattern. Every change of the count goes through
 * Report, which raises progress and, once all tiles are set, stops the reveal and raises
 * completion.
 */
namespace Plumora.Home;

/// <summary>Uncovers a picture tile by tile, at most one tile a frame.</summary>
public sealed class RandomTileRevealAll : Component, IUpdatable
{
    /// <summary>The picture on this node, if left out.</summary>
    public MaskedPicture? material;

    public int gridSize = 32;
    public float revealSpeed = 50;

    /// <summary>0 at random, 1 in a spiral, 2 from the centre outwards, 3 row by row.</summary>
    public int revealPattern;

    /// <summary>0 draws from the run's shared generator.</summary>
    public int randomSeed;

    private bool[] _tileStates = [];
    private Random? _seededRandom;
    private int _revealedTilesCount;
    private float _revealTimer;
    private bool _isInitialized;
    private bool _isRevealing = true;

    public event Action<float>? OnProgressChanged;
    public event Action? OnRevealComplete;

    /// <summary>
    /// In rising tile order and evaluated afresh on each use, so a pick scans the grid.
    /// </summary>
    private IEnumerable<int> HiddenTiles => Enumerable.Range(0, _tileStates.Length).Where(tile => !_tileStates[tile]);

    /// <summary>
    /// Also true before the start, when the array is still empty (0 &gt;= 0).
    /// </summary>
    public bool AllTilesRevealed() => _revealedTilesCount >= _tileStates.Length;

    public void SetPaused(bool pause) => _isRevealing = !pause;

    public void RevealAllTiles()
    {
        Array.Fill(_tileStates, true);
        Report(_tileStates.Length);
    }

    public void Reset()
    {
        if (!_isInitialized)
            return;

        // Cleared in place, because the picture's Mask is this same array.
        Array.Clear(_tileStates);
        (_revealTimer, _isRevealing) = (0, true);
        Report(0);
    }

    public void Update()
    {
        // The timer grows only while revealing. At speed 50 and 60 frames a second it gains about
        // 0.83 a frame, so a tile appears every second frame.
        if (!_isInitialized || !_isRevealing || (_revealTimer += Time.Delta * revealSpeed) < 1 || AllTilesRevealed())
            return;

        // The excess over 1 is dropped, so a high speed still gives one tile a frame.
        _revealTimer = 0;
        if (NextTile() is not { } tile)
            return;

        _tileStates[tile] = true;
        Report(_revealedTilesCount + 1);
    }

    protected override void WhenStarted()
    {
        if ((material ??= Node.Find<MaskedPicture>()) == null)
        {
            Log.Error("Material is not assigned and couldn't be found on SpriteRenderer!");
            return;
        }

        _seededRandom = randomSeed == 0 ? null : new Random(randomSeed);
        material!.Mask = _tileStates = new bool[gridSize * gridSize];
        _isInitialized = _isRevealing = true;
    }

    /// <summary>
    /// Needs at least one hidden tile, which Update checks first. The random pick relies on
    /// _revealedTilesCount matching the set entries, since it draws an index among the hidden ones.
    /// An unknown pattern gives null and reveals nothing.
    /// </summary>
    private int? NextTile() => revealPattern switch
    {
        0 => HiddenTiles.ElementAt((_seededRandom ?? Runtime.Current.Random).Next(_tileStates.Length - _revealedTilesCount)),
        1 => HiddenTiles.MinBy(tile => PlaceInSpiral(FromCentre(tile))),
        2 => HiddenTiles.MinBy(tile => FromCentre(tile).Length()),
        3 => HiddenTiles.First(),
        _ => null,
    };

    private static (float Ring, float Angle) PlaceInSpiral(Vector2 offset) =>
        (Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)), Maths.AngleOf(offset));

    /// <summary>
    /// In whole tiles: on a grid of 32, tile 0 is at (-16, -16) and tile 528 at (0, 0), so patterns
    /// 1 and 2 begin with 528.
    /// </summary>
    private Vector2 FromCentre(int tile) => new(tile % gridSize - gridSize / 2, tile / gridSize - gridSize / 2);

    private void Report(int revealed)
    {
        _revealedTilesCount = revealed;
        OnProgressChanged?.Invoke(Maths.Progress(0, _tileStates.Length, revealed));
        if (!AllTilesRevealed())
            return;

        // Stopped before the event, so that a handler may call Reset and have the reveal run
        // again.
        _isRevealing = false;
        OnRevealComplete?.Invoke();
    }
}
