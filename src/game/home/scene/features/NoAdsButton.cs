namespace Plumora.Home;

/// <summary>Makes the button that it sits on offer the removal of adverts.</summary>
public sealed class NoAdsButton : Component
{
    public static void OnClick() => UIPopup.Open(GameConstants.POPUP_NO_ADS_IN_HOME);

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnClick;
}
