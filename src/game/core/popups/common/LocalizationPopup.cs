namespace Plumora.Core;

/// <summary>A switch for each language, of which exactly one is on. Each is named after its language.</summary>
public sealed class LocalizationPopup : PopupBehaviour
{
    public required IReadOnlyList<Toggle> toggles;

    protected override void WhenShowing()
    {
        Shell.Ads.ShowRectAds();
        ShowCurrentLanguage();
        foreach (var toggle in toggles)
        {
            toggle.Toggled += _ =>
            {
                Localization.Language = toggle.Name;
                ShowCurrentLanguage();
            };
        }
    }

    protected override void WhenHiding() => Shell.Ads.HideRectAds();

    private void ShowCurrentLanguage()
    {
        foreach (var toggle in toggles)
        {
            toggle.IsOn = toggle.Name == Localization.Language;
            DLog.Log($"Language {toggle.Name}: {toggle.IsOn}");
        }
    }
}
