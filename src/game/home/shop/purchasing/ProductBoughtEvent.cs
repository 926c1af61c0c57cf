namespace Plumora.Home;

/// <summary>A purchase is complete and has been paid out already: listeners celebrate or carry on, and grant nothing.</summary>
public readonly record struct ProductBoughtEvent(string productId, string productName)
{
    public bool Is(ShopProductNames product) => productName == product.ToString();
}
