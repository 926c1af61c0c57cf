namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The frozen look of the countdown.</summary>
public sealed class FreezeUIController : Component
{
    public required Node[] freezeComponents;
    public required Label timeText;
    public required Color freezeColorOfTimeText;
    public required Color normalColorOfTimeText;

    public void SetEnabled(bool isFreeze)
    {
        foreach (var component in freezeComponents)
        {
            component.Active = isFreeze;
            component.WhileEnabled.Tween(0.3f, alpha => component.Alpha = alpha);
        }

        // The digits turn white, which needs an outline on the pale ice.
        timeText.Style = timeText.Style with { Outline = isFreeze ? Palette.OutlineOn(Tone.Blue) : default };
        timeText.Color = isFreeze ? freezeColorOfTimeText : normalColorOfTimeText;
    }
}
