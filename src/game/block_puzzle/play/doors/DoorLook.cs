/*
 * Shows a door's colour, ice, star, gate and mouth, and holds no game rules. Paint must run first,
 * since it makes the colour tag and the material that the other methods rely on. Gate and mouth
 * are blend weights moved by tweens, and each keeps its running job so that a new motion can
 * cancel the old one.
 */
using GameS.GamePlays.Tessaro.Gameplay;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>What is seen of a door. It is dressed once the door is turned, so that its marks stand upright.</summary>
public sealed class DoorLook(int cells) : Component
{
    public const float MouthSeconds = 0.05f;

    private const float MouthOpen = 90;
    private const float GateOpen = 100;

    public required MeshNode body;

    private Material? _colorMaterial;
    private MeshNode? _gate;
    private Node? _frost;
    private MeshNode _colorTag = null!;
    private bool _isBolted;
    private Label? _count;
    private Job? _mouthMotion;
    private Job? _gateMotion;

    /// <summary>Runs under the middle of the door, and faces the board.</summary>
    public Plane Doorway => Plane.Transform(new Plane(Vector3.UnitY, -DoorModel.Middle), Node.WorldMatrix);

    /// <summary>
    /// Rounded to whole degrees, so a tiny error in the node's angle does not reach the marks.
    /// </summary>
    private float Degrees => MathF.Round(Node.Angle);

    public void Paint(EColor color, MaterialManager materials)
    {
        body.Material = _colorMaterial = materials.GetDoorColorMaterial(color);
        body.Add(new MeshNode(DoorModel.Marks(cells, color, Degrees), materials.GetArrowDoorColorMaterial(color)));
        _colorTag = Node.Add(BadgeModels.ColorTag(color, new Vector2(0.5f - cells, DoorModel.Middle - 0.45f), Degrees));
        RefreshColorTag();
    }

    /// <summary>Whether a jumping lock lies on the door's symbol.</summary>
    public void ShowBolted(bool isBolted)
    {
        _isBolted = isBolted;
        RefreshColorTag();
    }

    public void AddStar() => Node.Add(DoorModel.Star(cells, Degrees));

    public void Freeze(Material ice, int count)
    {
        body.Material = ice;
        _frost ??= Node.Add(IceModel.OnDoor(cells).Holding(_count = IceModel.DoorCount()));
        // Takes the label out of the frost and puts it on the door itself, where the opposite
        // angle keeps it upright. Thaw therefore has to destroy both.
        _count!.SetParent(Node);
        _count.Angle = -Degrees;
        _count.Text = $"{count}";
        RefreshColorTag();
    }

    public void ShowCount(int count) => _count!.CountDownTo(count);

    public void Thaw()
    {
        body.Material = _colorMaterial;
        _frost!.Destroy();
        _count!.Destroy();
        RefreshColorTag();
    }

    /// <summary>The first call puts the gate on the door.</summary>
    public void MoveGate(bool isClosed)
    {
        _gate ??= Node.Add(DoorModel.Gate(cells));
        _gateMotion?.Cancel();
        _gateMotion = isClosed ? Blend(_gate, 0, 0.1f) : Blend(_gate, GateOpen, 0.2f);
    }

    public void OpenMouth(float forSeconds)
    {
        // The field holds first the opening and then the delayed closing, so a second block
        // cancels whichever is pending and the mouth stays open for its full time.
        _mouthMotion?.Cancel();
        _mouthMotion = Blend(body, MouthOpen, MouthSeconds)
            .Then(() => _mouthMotion = Blend(body, 0, MouthSeconds).Delayed(forSeconds));
    }

    /// <summary>
    /// The tag stands in when the door's own colour is hidden: by a lock on its symbol, or by ice
    /// on its body.
    /// </summary>
    private void RefreshColorTag() => _colorTag.Active = _isBolted || body.Material != _colorMaterial;

    /// <summary>
    /// Starts from the present weight, so a motion cut short goes on from where it stopped without
    /// a jump.
    /// </summary>
    private Tween Blend(MeshNode mesh, float weight, float seconds) =>
        WhileEnabled.Tween(mesh.GetBlendWeight(0), weight, seconds, value => mesh.SetBlendWeight(0, value));
}
