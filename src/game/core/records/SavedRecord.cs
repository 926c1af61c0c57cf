namespace Plumora.Core;

/// <summary>A record and its file, for the controller that owns them.</summary>
public sealed class SavedRecord<T>(string identifier, Func<T> createNew) where T : class
{
    private T? _value;
    private int _held;

    public T Value => _value ?? throw new InvalidOperationException($"{identifier} is read before it is loaded.");

    /// <summary>A missing or unreadable file gives a new record, which is saved at once.</summary>
    public void Load()
    {
        _value = Runtime.Current.Saves.Load<T>(identifier);
        if (_value != null)
            return;

        _value = createNew();
        Save();
    }

    public void Save()
    {
        if (_held == 0)
            Runtime.Current.Saves.Save(identifier, Value);
    }

    /// <summary>
    /// Makes several changes and saves them in one snapshot, which a crash leaves whole or absent. Unlike a commit of the
    /// store, it does not wait for the disk.
    /// </summary>
    public void Together(Action change)
    {
        _held++;
        try
        {
            change();
        }
        finally
        {
            _held--;
        }

        Save();
    }

    /// <summary>Sets a field of the record and saves.</summary>
    public void Store<TField>(ref TField field, TField value)
    {
        field = value;
        Save();
    }
}
