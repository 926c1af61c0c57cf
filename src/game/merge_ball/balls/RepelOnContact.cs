namespace PlumoraGame.Scripts;

/// <summary>Pushes away whatever enters the trigger on its node: a growing ball makes room for itself.</summary>
public sealed class RepelOnContact : Component
{
    protected override void WhenCreated() => Node.Get<Trigger2D>().Entered += HandleRepulsion;

    private void HandleRepulsion(Collider2D other) =>
        other.Body?.AddImpulse((other.Node.WorldPosition - Node.WorldPosition).XY().NormalisedOrZero() * GameConstants.RepulsionForce);
}
