namespace Plumora.App;

public enum StartScene { MergeBall, Home, Puzzle, Legacy }

/// <param name="Start">The scene that follows start-up.</param>
/// <param name="IsOffline">Use the bridge that needs no SDK.</param>
/// <param name="IsDeveloper">Show the toggles of the developer panels.</param>
public sealed record LaunchSettings(StartScene Start = StartScene.MergeBall, bool IsOffline = false, bool IsDeveloper = false);
