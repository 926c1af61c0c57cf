/*
 * Builds the board of a level from its data: the floor, closing walls, blocks, doors, walls and
 * coloured barriers. Init clears the old pieces, measures the new grid and resets the shared
 * managers, then generates the pieces concurrently. While they are made, the pieces note their
 * colours and states in _colorSetOfLevel, _restrictColorSet and _blockTypeInLevel, so the
 * materials and effects that depend on these are preloaded only after all pieces stand. Each
 * block, door and barrier is handed to its placed callback, which has to be assigned before Init
 * to receive it.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed partial class GridManager
{
    private readonly HashSet<EColor> _colorSetOfLevel = [];
    /// <summary>
    /// Kept apart from the other colours because barriers take their materials from a preload of
    /// their own.
    /// </summary>
    private readonly HashSet<EColor> _restrictColorSet = [];
    /// <summary>
    /// Indexed by the number of an AllBlockState, which therefore must stay below 32, or generating
    /// a piece with that state throws.
    /// </summary>
    private readonly bool[] _blockTypeInLevel = new bool[32];
    private AssetLoader _assetLoader = null!;
    private Lifetime? _level;

    public Action<BaseBlockController>? OnBlockPlaced { get; set; }
    public Action<DoorController>? OnDoorPlaced { get; set; }
    public Action<ColorRestrictBlockController>? OnColorRestrictBlockPlaced { get; set; }

    /// <summary>Completes when every piece stands and all that the level needs is loaded.</summary>
    public async Task Init(AssetLoader assetLoader, LevelData levelData)
    {
        // The sets and flags must be empty before the pieces fill them, or the last level's
        // colours and effects would be loaded again.
        CleanGridBase();
        Measure(levelData);
        (_assetLoader, _level) = (assetLoader, Lifetime.Child());
        // Measure has to come first, since the position of the first cell depends on the size of
        // the grid.
        Node.Add(BoardModel.Whole(levelData)).WorldPosition = CentreOf(default);

        CloseRim(levelData);
        // Must precede the generators, which register ropes, scissors and doors with these
        // managers; a reset afterwards would wipe those entries.
        ResetMechanics(levelData);
        // Select passes each shape's position in placedShapes as its index, and that number
        // becomes the block or door index. Loads may finish in any order, so the index must not be
        // taken from the order of arrival.
        await Task.WhenAll(levelData.placedShapes.Select(Generate));
        await PrepareRopes();

        var materials = MaterialManager.Instance;
        await materials.PreloadColorMaterialForRestrictBlock(_restrictColorSet);
        if (_blockTypeInLevel[(int)AllBlockState.Ice])
            await materials.PreloadFrozenMaterials();

        await GameEffectManager.Instance.PreloadEffects(_blockTypeInLevel);
        await materials.PreloadBlockMaterials(_colorSetOfLevel);
        await BlindBoxManager.Instance.SpawnAllBox();
    }

    /// <summary>A developer's preview: bare floor in place of the board, at that board's size.</summary>
    public void GenerateGrid()
    {
        // The last cell counts from zero: (5, 7) gives 6 columns, 8 rows and 48 cells.
        var (columns, rows) = _lastSnapCell + new Cell(1, 1);
        bool[] cells = [.. Enumerable.Repeat(true, columns * rows)];
        var floor = new LevelData { gridWidth = columns, gridHeight = rows, gridState = cells };
        CleanGridBase();
        // Moves the first cell's centre back by half the span, which centres the floor on the
        // node: 6 by 8 cells give -2.5 and -3.5 cells.
        Node.Add(BoardModel.Whole(floor)).At = new Vector2(1 - columns, 1 - rows) * CellSize / 2;
    }

    /// <summary>
    /// Ends what was loaded for the level, such as the barrier template. The pieces stay until
    /// CleanGridBase runs. Before the first Init there is nothing to end.
    /// </summary>
    public void OnCleanLevel() => _level?.End();

    private void CleanGridBase()
    {
        // The loop walks a copy, so taking pieces out of Children on the way does not disturb it.
        foreach (var piece in Node.Children.Reverse().ToList())
            Pool.Despawn(piece);

        _colorSetOfLevel.Clear();
        _restrictColorSet.Clear();
        Array.Clear(_blockTypeInLevel);
    }

    // The rim is drawn all round the floor, so it must stop blocks even where the file has no wall.
    private void CloseRim(LevelData levelData)
    {
        var wall = new Template(() => WallTemplate.Build(WallType.Dynamic));
        foreach (var gap in levelData.RimGaps())
            wall.Create(CentreOf(gap), parent: Node);
    }

    private void ResetMechanics(LevelData levelData)
    {
        RopeAndScissorsManager.Instance.Clean();
        JumpLockManager.Instance.Init();
        JumpLockManager.Instance.InitLevelData(levelData.doorIndices);
        BlindBoxManager.Instance.WarmUp();
        BlindBoxManager.Instance.InitGridData(GridOrigin, CellSize);
        // Crates are only registered here; Generate passes over them, and SpawnAllBox brings them
        // out as the last step of Init.
        foreach (var (_, crate) in levelData.All(ObjectType.BlindBox))
            BlindBoxManager.Instance.AddBoxData(crate);
    }

    private async Task PrepareRopes()
    {
        var ropes = RopeAndScissorsManager.Instance;
        // Only a block with the Rope state counts. Without one, the materials of an earlier level
        // are let go and none are loaded.
        if (!_blockTypeInLevel[(int)AllBlockState.Rope])
        {
            ropes.CleanMaterials();
            return;
        }

        await ropes.LoadMaterials();
        ropes.ProcessColorIndex();
    }

    private Task Generate(PlacedShapeData data, int shapeIndex) => data.Kind() switch
    {
        ObjectType.Block => GenerateBlocks(shapeIndex, data),
        ObjectType.Door => GenerateDoors(shapeIndex, data),
        ObjectType.Wall => GenerateWalls(data),
        ObjectType.Restrict => GenerateRestrict(data),
        _ => Task.CompletedTask,
    };

    private async Task GenerateBlocks(int blockIndex, PlacedShapeData data)
    {
        // Everything after the await relies on the loaded node. The block is initialised before
        // OnBlockPlaced, so listeners receive it with its colour and states set.
        var shape = BlockShapes.Of(data);
        var node = await Place(BlockTemplate.Key(shape), data, BlockShapes.Rotation(shape, data.direction));
        var (block, states) = (node.Get<BaseBlockController>(), data.States());
        _colorSetOfLevel.Add(data.Color());
        foreach (var state in states)
        {
            _blockTypeInLevel[(int)state.State] = true;
            // The inner block's colour differs from the outer one's entry in the data, so it has
            // to be added separately to be preloaded.
            if (state.State == AllBlockState.InnerBlock)
                _colorSetOfLevel.Add(state.ColorType.ConvertColorTypeToEColor());
            else if (state.State == AllBlockState.Rope)
                RopeAndScissorsManager.Instance.AssignRopeBlock(blockIndex, state.RequireNumber);
            else if (state.State == AllBlockState.Cut)
                RopeAndScissorsManager.Instance.AssignScissors(blockIndex, state.RequireNumber);
        }

        block.InitFromLevelData(blockIndex, data.direction, data.Color(), states);
        OnBlockPlaced?.Invoke(block);
        if (data.hasConnection)
            ConnectedBlockManager.Instance.AddBlock(data.connectionGroupId, block, data.adjacentConnections);
    }

    private async Task GenerateDoors(int doorIndex, PlacedShapeData data)
    {
        var node = await Place(DoorTemplate.Key((DoorType)data.variantType), data);
        var (door, states) = (node.Get<DoorController>(), data.States());
        _colorSetOfLevel.Add(data.Color());
        // Of a door's states only Ice is noted, since frozen materials are needed for it. The |=
        // keeps a mark that another piece has already set.
        _blockTypeInLevel[(int)AllBlockState.Ice] |= states.Any(state => state.State == AllBlockState.Ice);
        door.SetData(doorIndex, data.direction, data.Color(), states);
        OnDoorPlaced?.Invoke(door);
        JumpLockManager.Instance.AddDoor(door);
    }

    private async Task GenerateWalls(PlacedShapeData data)
    {
        var wall = await Place(WallTemplate.Key((WallType)data.variantType), data);
        // The same direction number is read as a side for a straight wall and as a corner for a
        // corner piece; whichever component is absent is skipped.
        wall.Find<WallBlock>()?.Init((CardinalDirection)data.direction);
        wall.Find<WallCorner>()?.InitFromData((WallCorner.ECorner)data.direction);
    }

    private async Task GenerateRestrict(PlacedShapeData data)
    {
        // Loaded through the level's lifetime, unlike the other pieces, which are loaded under the
        // scene's tag.
        var template = await _level!.Load<Template>(BarrierTemplate.Key, AssetGroup.Prefabs);
        var barrier = template.Create(CentreOf(data.Anchor()), parent: Node).Get<ColorRestrictBlockController>();
        _restrictColorSet.Add(data.Color());
        // Only the colour is set here. SetupBlock fetches the material, which Init preloads after
        // all pieces are placed.
        barrier.Init(data.Color());
        OnColorRestrictBlockPlaced?.Invoke(barrier);
    }

    /// <summary>Every piece has its pivot at the centre of the box around its cells.</summary>
    private async Task<Node> Place(string key, PlacedShapeData data, float degrees = 0)
    {
        var template = await _assetLoader.LoadAssetAsync<Template>(key, ScreenTag.Tessaro);
        var (first, size) = Footprint.Bounds(Footprint.Of(data));
        // Averages the centres of the first and last cell: a box from (2, 3) of size 3 by 1 ends
        // at (4, 3), so the piece stands at the centre of (3, 3). With an even size it stands on
        // the line between two cells.
        return template.Create((CentreOf(first) + CentreOf(first + size - new Cell(1, 1))) / 2, Maths.AboutZ(degrees), Node);
    }
}
