/*
 * Keeps handlers in an array that is replaced, not altered, on each change, so that handlers may
 * subscribe or dispose while a message is being delivered.
 */
namespace Plumora.Engine.Messaging;

internal interface IChannel
{
    int Count { get; }
}

/// <summary>
/// The handlers of one message type. Delivery is synchronous, and one handler's failure does not stop the rest.
/// </summary>
internal sealed class Channel<T> : IChannel
{
    private Subscription[] _subscriptions = [];

    public int Count => _subscriptions.Length;

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this) { Handler = handler };
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    public void Publish(T message)
    {
        // The loop keeps the array it began with, so a handler added meanwhile first hears the
        // next message.
        foreach (var subscription in _subscriptions)
        {
            if (subscription.Handler is { } handler)
                Log.Guard(message, handler);
        }
    }

    private sealed class Subscription(Channel<T> channel) : IDisposable
    {
        public Action<T>? Handler { get; set; }

        public void Dispose()
        {
            // Silences the subscription at once, even in a delivery that still walks the old
            // array.
            Handler = null;
            channel._subscriptions = Array.FindAll(channel._subscriptions, other => other != this);
        }
    }
}
