namespace Plumora.Home;

/// <summary>A button of the home that leads to the build view once building is open, and wears a padlock until then.</summary>
public abstract class BuildEntry : Component
{
    public Node metaGameViewController = null!;
    public Node homeView = null!;

    /// <summary>The dot that asks for attention.</summary>
    public required Node notificationImage;

    public required Node lockFeature;

    protected static MetaGameDataController Record => Shell.Resolve<MetaGameDataController>();

    public void OnClick()
    {
        if (BuildingRules.IsOpen)
            Open();
        else
            FeatureLock.Explain(BuildingRules.UnlockTerm, BuildingRules.FirstLevel);
    }

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnClick;

    protected virtual void Open()
    {
        metaGameViewController.Active = true;
        homeView.Active = false;
    }

    protected void ShowBadges(bool hasWork)
    {
        lockFeature.Active = !BuildingRules.IsOpen;
        notificationImage.Active = BuildingRules.IsOpen && Record.CurrentBlock > 0 && hasWork;
    }
}
