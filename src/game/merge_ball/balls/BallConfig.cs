namespace PlumoraGame.Scripts;

public sealed record BallConfig(int tier, string name, int scoreValue, AssetReference templateAssetReference, float mergeFxScale);

/// <summary>The tiers, in order.</summary>
public sealed record BallDatabase(IReadOnlyList<BallConfig> AllBallConfigs);
