namespace Plumora.Home;

/// <summary>What a finished model pays. The amount of a coin item is the model's remote coin reward, not its own.</summary>
public sealed class RewardOfModel : Component
{
    public required ShopBundleConfig items;
}
