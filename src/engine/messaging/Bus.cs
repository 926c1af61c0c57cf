namespace Plumora.Engine.Messaging;

/// <summary>The current scene's messages. Only the types that the scene installed can be published or subscribed to.</summary>
public static class Bus
{
    public static int SubscriptionCount => Hub.SubscriptionCount;

    private static MessengerHub Hub => PerRun<Provider>.Value.Hub;

    /// <summary>Replaces the bus; earlier subscriptions are never called again.</summary>
    public static void Install(IEnumerable<Type> messageTypes) =>
        PerRun<Provider>.Value.Hub = new MessengerHub(messageTypes.ToHashSet());

    public static void Publish<T>(T message) => Hub.Publish(message);

    /// <summary>Listens until the owner ends, or until the result is disposed.</summary>
    public static IDisposable Subscribe<T>(this IOwner owner, Action<T> handler) => Hub.Subscribe(handler).Until(owner);

    private sealed class Provider
    {
        public MessengerHub Hub { get; set; } = new(new HashSet<Type>());
    }
}
