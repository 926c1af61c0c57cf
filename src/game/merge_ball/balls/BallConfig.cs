/// <summary>
/// Describes one tier; BallSpawner picks the template by its tier number.
/// </summary>
public sealed record BallConfig(int tier, string name, int scoreValue, AssetReference templateAssetReference, float mergeFxScale);
