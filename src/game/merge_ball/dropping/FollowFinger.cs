namespace PlumoraGame.Scripts;

/// <summary>Slides the drop point after the pointer, keeping the ball that it carries inside the walls.</summary>
public sealed class FollowFinger(float halfWidth) : Component, IUpdatable
{
    private const float Damping = 28;

    /// <summary>Balls dropped on exactly the same spot would balance on each other.</summary>
    private const float Scatter = 0.004f;

    private float _reach;

    private float Target => Math.Clamp(Finger.WorldPoint.X, -_reach, _reach);

    /// <summary>Takes on a new ball, which pops into view under the pointer.</summary>
    public void Carry(BallController ball)
    {
        _reach = halfWidth - ball.Radius - 5 * Scatter;
        MoveTo(Target);
        ball.Tween(0.3f, 1, 0.18f, zoom => ball.spriteRenderer.Zoom = zoom).Eased(Ease.OutBack).Unscaled();
    }

    public void JumpToFinger() => MoveTo(Target + Runtime.Current.Random.Between(-Scatter, Scatter));

    public void Update() => MoveTo(float.Lerp(Node.At.X, Target, Maths.Damp(Damping, Time.UnscaledDelta)));

    private void MoveTo(float x) => Node.At = Node.At with { X = x };
}
