namespace Plumora.Desktop;

/// <summary>Everything goes to standard output; standard error is kept for the one line that explains an early exit.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message) => Console.WriteLine($"[{level}] {Markup.Strip(message)}");
}
