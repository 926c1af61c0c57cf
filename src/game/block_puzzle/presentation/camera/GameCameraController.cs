using GameS.GamePlays.Tessaro.Scripts.Gameplay.CameraConfig;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.Level;

/// <summary>Gives the camera its level's lens and tilt, and then stands it where the whole board shows.</summary>
public sealed class GameCameraController : Component
{
    private const float NormalAspect = 0.5625f;
    private const float FoldedAspect = 0.36684304f;

    // In canvas units.
    private const float HudHeight = 310;
    private const float BoostersHeight = 340;
    private const float SideMargin = 40;
    private const float LargestCell = 180;

    /// <summary>In world units. Much further off, the board's thin details would flicker through each other.</summary>
    private const float FarthestStand = 140;

    private CameraConfigList? _cameraConfigList;

    public required Camera GameCamera { get; init; }

    /// <summary>The part of the canvas that the HUD and the boosters leave to the board.</summary>
    public static Rect Stage => new(
        -Screen.CanvasSize / 2 + new Vector2(SideMargin, BoostersHeight),
        Screen.CanvasSize / 2 - new Vector2(SideMargin, HudHeight));

    public async Task OnLoadConfig(AssetLoader assetLoader) =>
        _cameraConfigList = await assetLoader.LoadAssetAsync<object>(CameraConfigList.Key, ScreenTag.Tessaro) as CameraConfigList;

    /// <summary>
    /// How a level is framed: the table gives the lens and the tilt for the screen's shape, and the board decides where
    /// the camera stands, so the stand in the table is only where <see cref="Frame"/> sets out from.
    /// </summary>
    public void FrameLevel(int levelIndex, Rect board, float captionHeight)
    {
        OnInitLevel(levelIndex);
        Frame(board, captionHeight);
    }

    public void OnInitLevel(int levelIndex)
    {
        if (_cameraConfigList is not { CameraConfigs: var entries })
        {
            Log.Error("Camera config chưa được tải.");
        }
        else if (levelIndex <= 0 || levelIndex > entries.Count)
        {
            Log.Error("Level index không hợp lệ.");
        }
        else if (entries[levelIndex - 1] is not { } entry)
        {
            Log.Error("Cấu hình camera cho level này không tồn tại.");
        }
        else
        {
            GameCamera.WorldPosition = entry.CameraPosition;
            AdjustCamera(entry);
        }
    }

    public void AdjustCamera(CameraConfigData cameraConfigData)
    {
        var folding = Maths.Progress(NormalAspect, FoldedAspect, Screen.Aspect);
        GameCamera.FieldOfView = float.Lerp(cameraConfigData.FOVValue, cameraConfigData.FoldedFOV, folding);
        SetCameraRotationX(float.Lerp(cameraConfigData.NormalRotationX, cameraConfigData.FoldedRotationX, folding));
    }

    public void SetCameraRotationX(float rotationX) => GameCamera.Euler = GameCamera.Euler with { X = rotationX };

    /// <summary>Moves the camera, without turning it, until the board fills the stage. A huge board widens the lens.</summary>
    /// <param name="board">In the world.</param>
    /// <param name="captionHeight">Canvas units to keep free under the board.</param>
    private void Frame(Rect board, float captionHeight)
    {
        var stage = new Rect(Stage.Min + new Vector2(0, captionHeight), Stage.Max);
        var room = Vector2.Min(stage.Size, board.Size / BoardSpace.CellSize * LargestCell);
        var unitsPerCanvas = board.Size / room;
        var halfView = Screen.CanvasSize.Y / 2 * Math.Max(unitsPerCanvas.X, unitsPerCanvas.Y);
        GameCamera.FieldOfView = Math.Max(GameCamera.FieldOfView, 2 * Maths.AngleOf(new Vector2(FarthestStand, halfView)));

        // Perspective makes each correction slightly wrong, so a few rounds close in on the answer.
        for (var round = 0; round < 6; round++)
        {
            var seen = OnCanvas(board);
            var centre = GameCamera.CanvasToWorld(seen.Centre);
            var excess = seen.Size / room;
            GameCamera.WorldPosition = centre + (GameCamera.WorldPosition - centre) * Math.Max(excess.X, excess.Y);
            GameCamera.WorldPosition += GameCamera.CanvasToWorld(OnCanvas(board).Centre) - GameCamera.CanvasToWorld(stage.Centre);
        }
    }

    // The near edge looks the widest; the far one reaches highest at the top of its doors, the near one lowest at its foot.
    private Rect OnCanvas(Rect board)
    {
        var left = GameCamera.WorldToCanvas(board.Min.WithZ(BoardSpace.DoorTop));
        var right = GameCamera.WorldToCanvas(new Vector3(board.Max.X, board.Min.Y, BoardSpace.DoorTop));
        var foot = GameCamera.WorldToCanvas((board.Min - new Vector2(0, 0.4f)).WithZ(BoardSpace.FloorZ));
        var top = GameCamera.WorldToCanvas(board.Max.WithZ(BoardSpace.DoorTop));
        return new Rect(new(left.X, foot.Y), new(right.X, top.Y));
    }
}
