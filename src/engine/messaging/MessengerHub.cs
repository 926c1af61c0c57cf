namespace Plumora.Engine.Messaging;

public interface IMessengerHub
{
    void Publish<T>(T message);

    IDisposable Subscribe<T>(Action<T> handler);
}

/// <summary>The base of messages that say who sent them.</summary>
public abstract record HubMessage(object Sender);

/// <summary>Publish and subscribe by type: any type, or only those it was given.</summary>
public sealed class MessengerHub(IReadOnlySet<Type>? registered = null) : IMessengerHub
{
    private readonly Dictionary<Type, IChannel> _channels = [];

    public int SubscriptionCount => _channels.Values.Sum(channel => channel.Count);

    public void Publish<T>(T message) => ChannelOf<T>().Publish(message);

    public IDisposable Subscribe<T>(Action<T> handler) => ChannelOf<T>().Subscribe(handler);

    private Channel<T> ChannelOf<T>()
    {
        if (_channels.TryGetValue(typeof(T), out var channel))
            return (Channel<T>)channel;

        if (registered?.Contains(typeof(T)) == false)
            throw new InvalidOperationException($"The message type {typeof(T).FullName} is not registered in this scene.");

        return (Channel<T>)(_channels[typeof(T)] = new Channel<T>());
    }
}
