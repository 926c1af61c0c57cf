namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Puts a model at one place and size on the screen, however far the camera has drawn back for the board.</summary>
internal sealed class BeforeTheCamera : Component
{
    /// <summary>In canvas units, from the screen's top right corner.</summary>
    public Vector2 FromCorner { get; init; }

    /// <summary>How many canvas units one unit of the model takes up.</summary>
    public float UnitOnCanvas { get; init; }

    public float Depth { get; init; }

    protected override void WhenEnabled()
    {
        var (camera, point) = (Camera.Main!, FromCorner + Screen.CanvasSize / 2);
        Node.WorldPosition = camera.CanvasToWorld(point, Depth);
        Node.Zoom = Vector3.Distance(Node.WorldPosition, camera.CanvasToWorld(point + new Vector2(UnitOnCanvas, 0), Depth));
    }
}
