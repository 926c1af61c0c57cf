/*
 * Writes a bundle's name, price, discount and items onto its card; subclasses call RefreshVisual
 * with a price already formatted for their currency.
 */
namespace Plumora.Home;

/// <summary>The face of a bundle's card, in either shop.</summary>
public abstract class BundleVisual : Component
{
    public required Label nameText;
    public required Label priceText;
    public required ItemSlots slots;
    public SaleBadge? sale;

    protected void RefreshVisual(BundleConfig config, string price)
    {
        nameText.Text = config.bundleName;
        priceText.Text = price;
        sale?.Show(config.salePrice);
        // Destroys the slots that the bundle leaves empty, so a later call cannot fill them again.
        slots.Show(config.items);
    }
}

public sealed record SaleBadge(Node saleObj, Label saleText)
{
    public void Show(int percent)
    {
        // A discount of 0 hides the tag.
        saleObj.Active = percent != 0;
        saleText.Text = $"{percent}%";
    }
}
