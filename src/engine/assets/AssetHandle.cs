namespace Plumora.Engine.Assets;

/// <summary>One load of an asset, valid until it is released.</summary>
public sealed class AssetHandle(Task<object> load, Action onRelease)
{
    /// <summary>Gives the asset, or fails with the reason why there is none.</summary>
    public Task<object> Task => load;

    public object? Result => load.IsCompletedSuccessfully ? load.Result : null;
    public bool IsValid { get; private set; } = true;

    public void Release()
    {
        if (IsValid)
            onRelease();

        IsValid = false;
    }
}
