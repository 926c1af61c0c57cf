/*
 * Maps a type to one service object for the current run. A service must be registered before it is
 * resolved, under exactly the type that callers ask for.
 */
namespace Plumora.Core;

/// <summary>The app-wide services, one object per key type.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<Type, object> _serviceCache = [];

    public static ServiceLocator Instance => PerRun<ServiceLocator>.Value;

    /// <summary>
    /// Registering the same type again replaces the earlier object.
    /// </summary>
    public void Register<T>(T service) where T : class => _serviceCache[typeof(T)] = service;

    /// <summary>
    /// The lookup ignores inheritance: a service registered by its class is not found by its
    /// interface.
    /// </summary>
    public T Resolve<T>() where T : class =>
        (T?)_serviceCache.GetValueOrDefault(typeof(T)) ?? throw new ArgumentException($"Type '{typeof(T).Name}' has not been registered.");
}
