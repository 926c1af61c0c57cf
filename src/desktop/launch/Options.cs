using Plumora.App;

namespace Plumora.Desktop;

/// <summary>What a phone or an editor would supply. Whatever is null is for the launcher to choose.</summary>
public sealed record Options(LaunchSettings App, string DataFolder, (int Width, int Height)? Size, int? Seed, string? ConfigFile);
