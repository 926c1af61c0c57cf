using System.Collections.Concurrent;

namespace Plumora.Driver;

public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly List<string> _expected = [];

    public ConcurrentQueue<(LogLevel Level, string Message)> Lines { get; } = new();

    /// <summary>Hears each line as it is written, on the thread that writes it.</summary>
    public event Action<string>? Written;

    /// <summary>From now on, an error that contains this text is no failure.</summary>
    public void Expect(string errorText) => _expected.Add(errorText);

    public bool Has(string text, LogLevel? level = null) =>
        Lines.Any(line => line.Message.Contains(text) && line.Level == (level ?? line.Level));

    public void Write(LogLevel level, string message)
    {
        Lines.Enqueue((level, message));
        Written?.Invoke(message);
        if (level == LogLevel.Error)
            _errors.Enqueue(message);
    }

    public void ThrowIfErrors()
    {
        while (_errors.TryDequeue(out var error))
        {
            if (_expected.Exists(error.Contains))
                continue;

            _errors.Clear();
            throw new InvalidOperationException($"An error was logged: {error}");
        }
    }
}
