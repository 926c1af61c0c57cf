namespace Plumora.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where log lines end up. Called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message) => Runtime.Current.Host.Log.Write(level, message);

    /// <summary>Reports a failure that nobody else will see. Work that ended with its owner is no failure.</summary>
    public static void Failure(Exception failure)
    {
        if (failure is not OperationCanceledException)
            Error(failure.ToString());
    }

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Failure(failure);
        }
    }
}
