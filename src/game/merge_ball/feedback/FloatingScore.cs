/*
 * Shows a merge's points as a label that climbs 1.5 units in one second and then shrinks to
 * nothing. FloatingCombo uses the same Rise for its badge.
 */
namespace PlumoraGame.Scripts;

public sealed class FloatingScore : Component
{
    public required Label scoreText;

    public void Init(int score) => scoreText.Text = $"+{score}";

    /// <summary>The climb that scores and combo badges share.</summary>
    public static Tween Rise(Node node) =>
        node.MoveTo(node.Position + new Vector3(0, 1.5f, 0), 1).Eased(Ease.InQuad).Until(node.WhileEnabled);

    protected override void WhenEnabled() => Play().Forget();

    private async Task Play()
    {
        // Lets Init set the text before the climb starts.
        await WhileEnabled.NextFrame();
        await Rise(Node);
        await Node.ZoomTo(0, 0.5f).Until(WhileEnabled);
    }
}
