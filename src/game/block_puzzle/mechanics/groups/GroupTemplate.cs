/*
 * Builds the node of one group for the pool. Parts are captured as they are made and passed to
 * later ones, so the visual and the body must come first.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class GroupTemplate
{
    public static Node Build() => new Node("Group")
        .Holding(new Node("Links").With(new EasedVisual().As(out var visual)))
        .With(
            BoardPhysics.Body().As(out var body),
            new FingerSelectable().As(out var selectable),
            BoardPhysics.Drag(selectable).As(out var drag),
            new GroupLinks { visual = visual }.As(out var links),
            new ConnectBlockGroup { drag = drag, selectable = selectable, body = body, links = links });
}
