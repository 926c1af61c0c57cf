namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Fades a part of the HUD out while a popup is open, whose own counters and buttons lie in the same places.</summary>
public sealed class MakesWayForPopups : Component, IUpdatable
{
    private const float FadeSeconds = 0.15f;

    public void Update() =>
        Node.Alpha = Maths.Clamp01(Node.Alpha + (UIPopup.HasPopupBeingShown() ? -1 : 1) * Time.UnscaledDelta / FadeSeconds);
}
