namespace Plumora.Home;

/// <summary>Keeps the row's viewport on the home's stage, and glides it into the build view while that is open.</summary>
public sealed class RowPlacement : Component, ILateUpdatable
{
    public required Node atHome;
    public required Node inView;

    private float _inView;

    public void LateUpdate()
    {
        _inView = float.Lerp(_inView, inView.IsRunning ? 1 : 0, Maths.Damp(16, Time.UnscaledDelta));
        Node.WorldPosition = Vector3.Lerp(atHome.WorldPosition, inView.WorldPosition, _inView);
    }
}
