namespace Plumora.Engine.Services;

/// <summary>The device's own runtime, whose classes are reached by name.</summary>
public interface INativeRuntime
{
    /// <summary>Calls a static method. It fails if the class or the method does not exist.</summary>
    object? CallStatic(string className, string method, params object?[] arguments);
}
