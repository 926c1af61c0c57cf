/*
 * Collects a level's crate entries, loads a crate for each and passes every destroyed layer on to
 * them. InitGridData comes first, as it sets the grid and drops the old entries; then AddBoxData
 * fills the list and SpawnAllBox loads it. CleanAllBox releases the crates but keeps the entries.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Puts a level's crates on the board, counts them down and clears them away.</summary>
public sealed class BlindBoxManager : SceneSingleton<BlindBoxManager>
{
    private readonly List<PlacedShapeData> _boxConfigs = [];
    /// <summary>
    /// Filled as the loads finish, so its order need not be that of the entries.
    /// </summary>
    private readonly List<BlindBoxController> _activeBlindBoxes = [];
    private Vector3 _gridOrigin;
    private float _cellSize;

    public void WarmUp() => CleanAllBox();

    public void InitGridData(Vector3 gridOrigin, float cellSize)
    {
        (_gridOrigin, _cellSize) = (gridOrigin, cellSize);
        _boxConfigs.Clear();
    }

    public void AddBoxData(PlacedShapeData boxData) => _boxConfigs.Add(boxData);

    public Task SpawnAllBox() => Task.WhenAll(_boxConfigs.Select(SpawnBox));

    /// <summary>An entry of a shape that has no crate spawns nothing.</summary>
    public async Task SpawnBox(PlacedShapeData boxData)
    {
        if (boxData.Kind() != ObjectType.BlindBox)
            return;

        var shape = (BlindBoxShapeType)boxData.variantType;
        // Directions 0 and 1 lie flat, and any other stands upright.
        var (offset, degrees) = Placement(shape, upright: boxData.direction is not (0 or 1));
        // Half a cell leads to the middle of the anchor cell, and the offset from there to the
        // middle of the crate. A flat 2x1 at cell (3, 4) is centred on (4, 4.5), in cells from the
        // origin.
        var position = _gridOrigin + ((new Vector2(boxData.posX + 0.5f, boxData.posY + 0.5f) + offset) * _cellSize).WithZ();
        var crate = await AddressableLoader.InstantiateAsync(CrateTemplate.KeyOf(shape), position, Maths.AboutZ(degrees), Node);
        var box = crate.Get<BlindBoxController>();
        // The ids must be in place before ActiveBox announces them.
        box.Init(boxData.blindBoxRequireValue, boxData.intersectingBlockIndices);
        _activeBlindBoxes.Add(box);
        box.ActiveBox();
    }

    /// <summary>
    /// ForEach throws if the list changes under it, so a box must not leave the list while it
    /// opens. An opened one stays and ignores further calls.
    /// </summary>
    public void OnBlockDestroyed() => _activeBlindBoxes.ForEach(box => box.OnBlockDestroyed());

    public void CleanAllBox()
    {
        foreach (var box in Enumerable.Reverse(_activeBlindBoxes))
            AddressableLoader.ReleaseInstance(box.Node);

        _activeBlindBoxes.Clear();
    }

    // The offset is in cells, from the centre of the anchor cell.
    private static (Vector2 Offset, float Degrees) Placement(BlindBoxShapeType shape, bool upright) => (shape, upright) switch
    {
        (BlindBoxShapeType.Rec_2x1, false) => (new(0.5f, 0), 0),
        (BlindBoxShapeType.Rec_2x1, true) => (new(0, 0.5f), 90),
        (BlindBoxShapeType.Rec_3x2, false) => (new(1.5f, 1), 0),
        (BlindBoxShapeType.Rec_3x2, true) => (new(1, 1.5f), 90),
        (BlindBoxShapeType.Rec_3x3, _) => (new(1.5f, 1.5f), 0),
        _ => (new(0.5f, 0.5f), 0),
    };
}
