namespace Plumora.Core;

/// <summary>Swells and shrinks slowly while it is enabled.</summary>
public sealed class SelectModeButton : Component
{
    protected override void WhenEnabled() => WhileEnabled
        .Tween(Vector3.One, new Vector3(1.1f, 1.1f, 1), 3, scale => Node.Scale = scale)
        .Delayed(1.1f)
        .Looping(backAndForth: true);
}

/// <summary>Marks the room that an advert would take, for whoever lays a screen out; in play it is hidden.</summary>
public sealed class dp2px : Component
{
    protected override void WhenStarted() => Node.Active = false;
}

public sealed class MenuController : Component
{
    public void OnCallAds() { }

    public void OnClickPlay() { }
}

public sealed class SetCameraCanvas : Component;

public sealed class PlayButtonUI : Component;
