namespace Plumora.Home;

/// <summary>Makes the button that it sits on switch the home to the build view, whatever the level.</summary>
public sealed class FeatureBuildModelButton : Component
{
    public required Node metaGameView;
    public required List<Node> otherViewInHome;

    public void OnClick()
    {
        otherViewInHome.ForEach(view => view.Active = false);
        metaGameView.Active = true;
    }

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnClick;
}
