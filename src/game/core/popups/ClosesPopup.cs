namespace Plumora.Core;

/// <summary>Makes the button that it sits on hide its popup.</summary>
public sealed class ClosesPopup : Component
{
    protected override void WhenCreated() => Node.Get<Button>().Clicked += () => Node.FindAbove<UIPopup>()!.Hide();
}
