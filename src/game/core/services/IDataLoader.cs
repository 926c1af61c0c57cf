namespace Plumora.Core;

/// <summary>A service that loads a record or a catalogue during start-up.</summary>
public interface IDataLoader
{
    Task Start();

    void Destroy();
}
