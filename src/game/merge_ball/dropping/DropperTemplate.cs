/*
 * Assembles the drop point above the box: previews hang from this node, FollowFinger gets the
 * box's half width, and the aim line stays hidden until BallSpawner activates it.
 */
namespace PlumoraGame.Scripts;

public static class DropperTemplate
{
    public static Node Build() => new Node("DropPoint")
    {
        At = new(0, 7.8f),
        Order = 3,
        Children = [new AimLine("merge_ball/aim_dot") { Order = -2, Active = false }.As(out var line)],
    }.As(out var point).With(
        new FollowFinger(BoxTemplate.HalfWidth).As(out var follow),
        new BallSpawner
        {
            followFinger = follow,
            previewLineObject = line,
            currentBallToDropTransform = point,
            ballDatabase = Fruit.Database(),
        });
}
