namespace Plumora.Home;

/// <summary>A service that loads one catalogue during start-up and only answers from it afterwards.</summary>
public abstract class CatalogueController<T>(string address) : IDataLoader where T : class
{
    private T? _database;

    protected T Database => _database ?? throw new InvalidOperationException($"{address} is read before it is loaded.");

    public async Task Start() => Adopt((T)await Runtime.Current.Assets.Load(address).Task);

    public void Destroy() { }

    protected virtual void Adopt(T database) => _database = database;
}
