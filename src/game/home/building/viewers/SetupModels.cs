/*
 * Glides its node to a given scale and position, both over the same quarter of a second.
 */
namespace Plumora.Home;

public sealed class SetupModels : Component
{
    public const float Seconds = 0.25f;

    public void SetUpPosition(Vector3 newScale, Vector3 newPos, bool isActive)
    {
        this.Tween(Node.Scale, newScale, Seconds, scale => Node.Scale = scale);
        Node.MoveTo(newPos, Seconds);
    }
}
