namespace Plumora.Engine;

/// <summary>The one home of static state: a <typeparamref name="T"/> made on first use and forgotten when the run ends.</summary>
public static class PerRun<T> where T : class, new()
{
    private static T? _value;

    public static T Value => _value ?? Create();

    private static T Create()
    {
        Runtime.Current.StaticResets.Add(static () => _value = null);
        return _value = new T();
    }
}
