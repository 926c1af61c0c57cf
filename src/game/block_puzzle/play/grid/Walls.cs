namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class WallBlock : Component
{
    public CardinalDirection wallDirection;

    /// <summary>Turns a piece of the bottom side of the rim to the given side.</summary>
    public static float AngleOf(CardinalDirection side) => side switch
    {
        CardinalDirection.Up => 180,
        CardinalDirection.Left => -90,
        CardinalDirection.Right => 90,
        _ => 0,
    };

    public void Init(CardinalDirection wallDirection)
    {
        this.wallDirection = wallDirection;
        RotateWall();
    }

    public void RotateWall() => Node.Angle = AngleOf(wallDirection);
}

public sealed class WallCorner : Component
{
    public enum ECorner { TopLeft, TopRight, BottomRight, BottomLeft }

    public ECorner Corner { get; private set; }

    public void InitFromData(ECorner corner) => Corner = corner;
}

public sealed class ObstacleBlockController : Component;

/// <summary>Walls only stop blocks: the rim that is seen is one piece with the floor.</summary>
public static class WallTemplate
{
    public static string Key(WallType type) => $"Puzzle/Wall {type}";

    public static Node Build(WallType type) => type switch
    {
        WallType.Side => new Node("Corner").With(BoardPhysics.CellCollider(), new WallCorner()),
        WallType.Dynamic => new Node("Obstacle").With(BoardPhysics.CellCollider(), new ObstacleBlockController()),
        _ => new Node("Wall").Holding(BoardPhysics.Row((int)type + 1)).With(new WallBlock()),
    };
}
