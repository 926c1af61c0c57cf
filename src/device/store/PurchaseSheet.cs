/*
 * Turns the two buttons and the Back key into one call of onDecided, true for buying, and hides
 * the sheet as it does so.
 */
namespace Plumora.Device;

/// <summary>Asks the buyer to confirm, reports the decision once, and goes.</summary>
public sealed class PurchaseSheet(Action<bool> onDecided) : Component
{
    public required Button buyButton;
    public required Button cancelButton;

    protected override void WhenCreated()
    {
        buyButton.Clicked += () => Decide(true);
        cancelButton.Clicked += () => Decide(false);
        Runtime.Current.Input.TrapKeys(this, OnKey);
        // The node is destroyed only once the container is hidden, which leaves the closing
        // transition time to play.
        Node.Get<UIContainer>().Hidden += Node.Destroy;
    }

    private void OnKey(Key key)
    {
        if (key == Key.Back)
            cancelButton.PerformClick();
    }

    private void Decide(bool isConfirmed)
    {
        Node.Get<UIContainer>().Hide();
        onDecided(isConfirmed);
    }
}
