using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Makes the button that it sits on close its popup and ask for the way home.</summary>
public sealed class LeavesLevel : Component
{
    // In this order: hiding ends the pause, and the popup that confirms the leaving starts its own.
    protected override void WhenCreated() => Node.Get<Button>().Clicked += () =>
    {
        Node.FindAbove<UIPopup>()!.Hide();
        Bus.Publish(new RequestQuitGameplayEvent());
    };
}
