/*
 * Writes plain messages at three levels that can be switched off separately. The public methods
 * meet in LogImpl, which checks the level and passes the text to LogToConsole for colouring and
 * writing. The switches live in a per-run set of blocked levels.
 */
namespace Plumora.Core;

/// <summary>The plain logger, with a switch for each level.</summary>
public static class DLog
{
    public const string STR_NULL = "Null";

    /// <summary>Stands for no colour.</summary>
    public static readonly Color DEFAULT_COLOR = default;

    public static bool enableLogInfo { get => CanLog(LogLevel.Info); set => Switch(LogLevel.Info, value); }
    public static bool enableLogWarning { get => CanLog(LogLevel.Warning); set => Switch(LogLevel.Warning, value); }
    public static bool enableLogError { get => CanLog(LogLevel.Error); set => Switch(LogLevel.Error, value); }

    /// <summary>
    /// Holds the levels that are off, so an empty set lets everything through.
    /// </summary>
    private static HashSet<LogLevel> Blocked => PerRun<HashSet<LogLevel>>.Value;

    public static void Log(object? obj, Color color = default) => LogImpl(LogLevel.Info, obj, color);

    public static void LogWarning(object? obj) => LogImpl(LogLevel.Warning, obj, DEFAULT_COLOR);

    public static void LogError(object? obj) => LogImpl(LogLevel.Error, obj, DEFAULT_COLOR);

    public static bool CanLog(LogLevel level) => !Blocked.Contains(level);

    private static void Switch(LogLevel level, bool isOn)
    {
        if (isOn)
            Blocked.Remove(level);
        else
            Blocked.Add(level);
    }

    /// <summary>
    /// The object's ToString runs only if the level is on, so a blocked message costs no formatting
    /// here. A null object, or a ToString that returns null, is written as STR_NULL.
    /// </summary>
    private static void LogImpl(LogLevel level, object? obj, Color color)
    {
        if (CanLog(level))
            LogToConsole.LogImpl(level, obj?.ToString() ?? STR_NULL, color);
    }
}
