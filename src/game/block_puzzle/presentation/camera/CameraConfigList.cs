namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.CameraConfig;

/// <summary>One level's camera. Angles are in degrees; "folded" is the tall, narrow screen of a folding phone.</summary>
public sealed record CameraConfigData
{
    public int Level { get; init; }
    public Vector3 CameraPosition { get; init; }
    public float FOVValue { get; init; }
    public float NormalRotationX { get; init; } = -15;
    public float FoldedFOV { get; init; } = 45;
    public float FoldedRotationX { get; init; } = -10;
    public float UnfoldedFOV { get; init; } = 35;
    public float UnfoldedRotationX { get; init; } = -20;
}

public sealed class CameraConfigList
{
    public const string Key = "Puzzle/CameraConfig";

    /// <summary>Level 1 comes first.</summary>
    public List<CameraConfigData?> CameraConfigs { get; set; } = [];

    /// <summary>A long lens keeps the cells square, and the tilt shows the pieces' lips.</summary>
    public static CameraConfigList ForLevels(int count) => new()
    {
        CameraConfigs = Repeat(count, new CameraConfigData
        {
            CameraPosition = new(0, -22, -76),
            FOVValue = 20,
            NormalRotationX = -16,
            FoldedFOV = 28,
            FoldedRotationX = -16,
        }),
    };

    public void CreateCameraConfigList() =>
        CameraConfigs = Repeat(100, new CameraConfigData { CameraPosition = new(0, -8.78f, -33.51f), FOVValue = 45 });

    public void ResetRotationX() => CameraConfigs = CameraConfigs.ConvertAll(entry => entry == null ? null : entry with
    {
        NormalRotationX = -15,
        FoldedFOV = 55,
        FoldedRotationX = -15,
        UnfoldedFOV = 40,
        UnfoldedRotationX = -15,
    });

    private static List<CameraConfigData?> Repeat(int levels, CameraConfigData entry) =>
        [.. Enumerable.Range(1, levels).Select(level => entry with { Level = level })];
}
