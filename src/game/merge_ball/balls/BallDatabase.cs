namespace PlumoraGame.Scripts;

/// <summary>The tiers, in order.</summary>
public sealed record BallDatabase(IReadOnlyList<BallConfig> AllBallConfigs);
