namespace Plumora.Engine.Input;

/// <summary>While it runs, reports the presses that reach the game, as points of the world's plane z = 0.</summary>
public sealed class Finger : Component
{
    public event Action<Vector3>? Down;
    public event Action<Vector3>? Up;

    /// <summary>Where the pointer is now, pressed or not.</summary>
    public static Vector3 WorldPoint => Camera.Main?.CanvasToWorld(Pointer.Position) ?? default;

    private static Pointer Pointer => Runtime.Current.Input.Pointer;

    protected override void WhenEnabled()
    {
        Pointer.Pressed += OnPressed;
        Pointer.Released += OnReleased;
    }

    protected override void WhenDisabled()
    {
        Pointer.Pressed -= OnPressed;
        Pointer.Released -= OnReleased;
    }

    private void OnPressed() => Down?.Invoke(WorldPoint);

    private void OnReleased() => Up?.Invoke(WorldPoint);
}
