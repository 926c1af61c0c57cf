namespace Plumora.Home;

/// <summary>The places on a card for a bundle's items: a picture each, which carries its amount.</summary>
public sealed record ItemSlots(IReadOnlyList<Picture> itemImages, IReadOnlyList<Label> amountItemText)
{
    /// <summary>Slots that are left over go.</summary>
    public void Show(IReadOnlyList<ShopItemConfig> items)
    {
        foreach (var (index, item) in items.Index())
        {
            itemImages[index].Sprite = item.icon;
            amountItemText[index].Text = item.AmountText;
        }

        foreach (var spare in itemImages.Skip(items.Count))
            spare.Destroy();
    }
}
