namespace Plumora.Desktop;

/// <summary>A reason not to run, worded for the player: what is wrong and what to do about it.</summary>
public sealed class LaunchException(string message) : Exception(message);
