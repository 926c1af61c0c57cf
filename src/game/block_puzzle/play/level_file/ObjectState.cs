namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Something special about a block or a door.</summary>
/// <param name="RequireNumber">
/// By state: removals to thaw, keys, ropes, the rope colour that scissors cut, seconds on a fuse, or a group's id.
/// On a door, 1 starts a gate closed, and a positive number sends a jumping lock clockwise.
/// </param>
/// <param name="ColorType">The colour of an inner layer.</param>
public sealed record ObjectState(AllBlockState State, int RequireNumber = 0, ColorType ColorType = default);
