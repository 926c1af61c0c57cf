/*
 * Keeps one overall switch and a set of enabled modules for each run, and builds module log texts.
 * IsModuleEnabled combines the switch and the set for callers that ask. FormatLogMessage and
 * AppendStackTrace only return strings and consult neither.
 */
using System.Diagnostics;

namespace Plumora.Core;

public enum DebugModule { General, Network, UI, Audio, Gameplay, Database, CheckLoadingTime, OpenAds, IAPService, LogEvent, Native2Game }

/// <summary>The module logger. Its switches and its formatting work, but in this build it writes nothing.</summary>
public static class TDebug
{
    public static bool EnableLog { get => State.IsOn; set => State.IsOn = value; }
    /// <summary>
    /// Skips the frame of AppendStackTrace itself, so that the trace starts at its caller.
    /// </summary>
    public static int StackTraceSkipFrames => 1;

    private static Switches State => PerRun<Switches>.Value;

    public static void EnableModule(DebugModule module) => State.Modules.Add(module);

    public static void DisableModule(DebugModule module) => State.Modules.Remove(module);

    public static void EnableAllModules() => State.Modules.UnionWith(Enum.GetValues<DebugModule>());

    public static void DisableAllModules() => State.Modules.Clear();

    /// <summary>
    /// Turning EnableLog off leaves the module set alone, so turning it on again brings back the
    /// same choice.
    /// </summary>
    public static bool IsModuleEnabled(DebugModule module) => EnableLog && State.Modules.Contains(module);

    /// <summary>
    /// The body is empty, but callers still evaluate the arguments, so any side effects in them
    /// happen.
    /// </summary>
    public static void Log(DebugModule module, string format, params object[] args) { }

    public static void LogWarning(DebugModule module, string format, params object[] args) { }

    public static void LogError(DebugModule module, string format, params object[] args) { }

    public static void LogWithContext(
        DebugModule module, string format, string memberName, string sourceFilePath, int sourceLineNumber, params object[] args)
    { }

    /// <summary>
    /// Only one to nine arguments are formatted in: UI, "a {0}" and 5 give "[UI] a 5". With null,
    /// none or more than nine, the format is used as it stands, braces included.
    /// </summary>
    public static string FormatLogMessage(DebugModule module, string format, params object[]? args) =>
        $"[{module}] {(args is { Length: >= 1 and <= 9 } ? string.Format(format, args) : format)}";

    public static string AppendStackTrace(string message) =>
        $"{message}\n{new StackTrace(StackTraceSkipFrames, fNeedFileInfo: true)}";

    private sealed class Switches
    {
        public bool IsOn { get; set; } = true;
        /// <summary>
        /// Relies on the enum's order: General to Database start on, and the five from
        /// CheckLoadingTime start off. A module inserted before Database would start on.
        /// </summary>
        public HashSet<DebugModule> Modules { get; } =
            [.. Enum.GetValues<DebugModule>().Where(module => module <= DebugModule.Database)];
    }
}
