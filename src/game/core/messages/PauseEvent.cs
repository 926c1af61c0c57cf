namespace PlumoraGame.Scripts.Events;

/// <summary>The one pause message of the whole app.</summary>
public readonly record struct PauseEvent(bool IsPaused);
