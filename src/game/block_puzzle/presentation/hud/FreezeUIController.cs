namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The frozen look of the countdown.</summary>
public sealed class FreezeUIController : Component
{
    public required Node[] freezeComponents;
    public required Label timeText;
    public required TextStyle paleTimeStyle;
    public required TextStyle darkTimeStyle;
    public required Color freezeColorOfTimeText;
    public required Color normalColorOfTimeText;

    public void SetEnabled(bool isFreeze)
    {
        foreach (var component in freezeComponents)
        {
            component.Active = isFreeze;
            component.WhileEnabled.Tween(0.3f, alpha => component.Alpha = alpha);
        }

        SetTimeColor(isFreeze ? freezeColorOfTimeText : normalColorOfTimeText);
    }

    /// <summary>Pale digits need an outline on the ice; dark ones would drown in it.</summary>
    public void SetTimeColor(Color color)
    {
        timeText.Color = color;
        timeText.Style = color.G > 0.55f ? paleTimeStyle : darkTimeStyle;
    }

    protected override void WhenCreated() => SetEnabled(false);
}
