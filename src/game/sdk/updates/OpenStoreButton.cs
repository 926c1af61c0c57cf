namespace TovikSdk;

/// <summary>Makes the button that it sits on open the app's page in the store.</summary>
/// <param name="buttonLocation">0 on the update popup, anything else on the home screen.</param>
public sealed class OpenStoreButton(int buttonLocation) : Component
{
    protected override void WhenCreated() => Node.Get<Button>().Clicked += Open;

    private void Open()
    {
        if (buttonLocation == 0)
            Shell.Analytics.OnUserUpdateFromPopup();
        else
            Shell.Analytics.OnUserUpdateFromHome();

        Runtime.Current.Device.Get<ILinks>().Open($"market://details?id={AppAddresses.Current.PackageId}");
    }
}
