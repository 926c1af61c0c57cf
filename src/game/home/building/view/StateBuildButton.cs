/*
 * Maps five named states onto one set of widgets. The state methods all go through Apply, which
 * stores the state and then sets visibility, tone, amount and caption together, so no widget is
 * left over from the previous state. A new instance already counts as OutOfBlock, the enum's first
 * value, which is why the template must look that way before any call.
 */
namespace Plumora.Home;

/// <summary>The looks of the hold-to-build button. Its template builds it as it looks when out of blocks.</summary>
public sealed class StateBuildButton : Component
{
    public required FacedButton buildButton;
    public required Picture blockImage;
    public required Node completeImage;
    public required Label blockAmount;
    public required TextShadowBold holdToBuildText;

    /// <summary>Says where blocks come from.</summary>
    public required Node earnTip;

    public enum BuildButtonState { OutOfBlock, Locked, Unlocked, Complete, ClaimedReward }

    public BuildButtonState CurrentState { get; private set; }

    public void OutOfBlock(int amount) => Apply(BuildButtonState.OutOfBlock, amount);

    public void LockButton() => Apply(BuildButtonState.Locked, 0);

    public void UnlockButton(int amount) => Apply(BuildButtonState.Unlocked, amount);

    public void CompleteButton() => Apply(BuildButtonState.Complete, 0);

    public void ClaimedReward() => Apply(BuildButtonState.ClaimedReward, 0);

    public void SetTextBlockAmount(string text) => blockAmount.Text = text;

    public void Apply(BuildButtonState newState, int amount)
    {
        // Repeating the current state changes nothing, not even the amount; a new number within
        // the same state goes through SetTextBlockAmount.
        if (newState == CurrentState)
            return;

        CurrentState = newState;
        var isLocked = newState == BuildButtonState.Locked;
        // Complete hides the button without showing completeImage, which waits for ClaimedReward.
        buildButton.Active = newState is not (BuildButtonState.Complete or BuildButtonState.ClaimedReward);
        buildButton.Tone = newState == BuildButtonState.Unlocked ? Tone.Green : Tone.Grey;
        completeImage.Active = newState == BuildButtonState.ClaimedReward;
        earnTip.Active = newState == BuildButtonState.OutOfBlock;
        blockImage.Active = blockAmount.Active = newState is BuildButtonState.OutOfBlock or BuildButtonState.Unlocked;
        SetTextBlockAmount($"{amount}");
        // The locked caption sits at 0 and the others at -100, where the block amount may also be
        // showing.
        holdToBuildText.Node.At = new Vector2(0, isLocked ? 0 : -100);
        if (isLocked)
            holdToBuildText.Setup(TextColorOption.Grey, "Complete the\nprevious toy first");
        else
            holdToBuildText.Setup(TextColorOption.Green, "Hold To Build");
    }
}
