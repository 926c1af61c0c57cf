/*
 * Keeps the list of rope blocks and scissors for a level and matches them by colour number. Both
 * kinds must be assigned before ProcessColorIndex, which gives each rope block its own run of
 * numbers and points scissors at the block whose run holds theirs. RopeBlock.Init reads the
 * result, so it has to come afterwards. Materials have a separate life: LoadMaterials and
 * CleanMaterials handle them, and Clean leaves them alone.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Numbers the ropes of a level, pairs each scissors with its rope, and holds their materials.</summary>
public sealed class RopeAndScissorsManager : SceneSingleton<RopeAndScissorsManager>
{
    public AssetReference pinMaterialRef = new(RopeTemplates.PinMaterialKey);

    public List<AssetReference> ropeColorMaterialRef =
        [.. Enumerable.Range(0, BoardMaterials.RopeColorCount).Select(i => new AssetReference(RopeTemplates.MaterialKey(i)))];

    private readonly List<RopeColorData> _ropeBlock = [];
    private readonly List<ScissorsColorData> _scissorsColors = [];
    private Material? _pinMaterial;
    /// <summary>
    /// Empty until loaded and after CleanMaterials, when GetRopeMaterial falls back to the pin and
    /// so avoids a remainder by zero. With five materials, index 7 gives 2, and so does -2.
    /// </summary>
    private Material[] _ropeColorMaterials = [];

    public void Warmup() { }

    public void AssignScissorsBlock() { }

    public void Clean()
    {
        _ropeBlock.Clear();
        _scissorsColors.Clear();
    }

    public void AssignRopeBlock(int blockIndex, int ropeCount) => _ropeBlock.Add(new RopeColorData(blockIndex, ropeCount));

    public void AssignScissors(int blockIndex, int colorIndex) =>
        _scissorsColors.Add(new ScissorsColorData(blockIndex) { ColorIndex = colorIndex });

    /// <summary>With a single rope block, the scissors' own numbers are replaced by their order.</summary>
    public void ProcessColorIndex()
    {
        // The only rope block takes all the scissors, whatever numbers they came with; they become
        // 0, 1, 2 in the order they were assigned.
        if (_ropeBlock is [var only])
        {
            foreach (var (index, scissors) in _scissorsColors.Index())
                (scissors.ColorIndex, scissors.TargetRopeBlockIndex) = (index, only.BlockIndex);
        }

        var nextColor = 0;
        foreach (var ropes in _ropeBlock)
        {
            ropes.StartColorIndex = nextColor;
            // Runs follow one another in the order of assignment: if one block's ends at 1, the
            // next starts at 2. Scissors whose number falls in no run get no target here.
            nextColor = ropes.EndColorIndex + 1;
            foreach (var scissors in _scissorsColors.Where(scissors => ropes.Colors.Contains(scissors.ColorIndex)))
                scissors.TargetRopeBlockIndex = ropes.BlockIndex;
        }
    }

    /// <summary>
    /// Null for a block that was never assigned; RopeBlock.Init counts on finding one.
    /// </summary>
    public RopeColorData? GetRopeColorData(int blockIndex) => _ropeBlock.Find(ropes => ropes.BlockIndex == blockIndex);

    public ScissorsColorData? GetScissorsColorIndex(int blockIndex) => _scissorsColors.Find(it => it.BlockIndex == blockIndex);

    public async Task LoadMaterials()
    {
        // Materials already held are kept, so calling this again for a later level does not load
        // them twice.
        _pinMaterial ??= await Load(pinMaterialRef);
        if (_ropeColorMaterials is [])
            _ropeColorMaterials = await Task.WhenAll(ropeColorMaterialRef.Select(Load));
    }

    public void CleanMaterials()
    {
        ropeColorMaterialRef.ForEach(AddressableLoader.ReleaseAsset);
        AddressableLoader.ReleaseAsset(pinMaterialRef);
        (_pinMaterial, _ropeColorMaterials) = (null, []);
    }

    /// <summary>The colours repeat past the last one. Scissors in a level without ropes are plain steel.</summary>
    public (Material Pin, Material Color) GetRopeMaterial(int colorIndex) => (
        GetPinMaterial(),
        _ropeColorMaterials is [] ? GetPinMaterial() : _ropeColorMaterials[Math.Abs(colorIndex % _ropeColorMaterials.Length)]);

    /// <summary>
    /// Works before loading too, by falling back on the pin from BoardMaterials.
    /// </summary>
    public Material GetPinMaterial() => _pinMaterial ?? BoardMaterials.Pin();

    private static Task<Material> Load(AssetReference key) =>
        AddressableLoader.LoadAssetAsync<Material>(key, AssetGroup.RopeMaterials);
}
