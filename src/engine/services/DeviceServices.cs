using System.Collections.Concurrent;

namespace Plumora.Engine.Services;

/// <summary>What the device offers, by interface, and the way back for its answers.</summary>
public sealed class DeviceServices
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly ConcurrentQueue<Action> _callbacks = new();

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        (T?)_services.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"The device has no {typeof(T).Name}.");

    /// <summary>Runs an answer on the main thread, early in the next frame. Called from any thread.</summary>
    public void Post(Action callback) => _callbacks.Enqueue(callback);

    /// <summary>Posts a call, by name, of a public method on a component of the persistent node with the given name.</summary>
    public void Send(string nodeName, string method, string argument = "") => Post(() =>
    {
        var receivers = Runtime.Current.Scenes.Persistent.Children.Where(node => node.Name == nodeName);
        foreach (var component in receivers.SelectMany(node => node.Components))
        {
            if (component.GetType().GetMethod(method) is { } target)
            {
                target.Invoke(component, target.GetParameters().Length == 0 ? [] : [argument]);
                return;
            }
        }

        Log.Warning($"Nothing receives {nodeName}.{method}.");
    });

    internal void DeliverCallbacks()
    {
        for (var due = _callbacks.Count; due > 0 && _callbacks.TryDequeue(out var callback); due--)
            Log.Guard(callback);
    }
}
