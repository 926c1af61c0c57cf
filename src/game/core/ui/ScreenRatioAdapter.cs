/*
 * Fits a node's scale, position, line spacing, camera size or collider box to the shape of the
 * screen. The generic base holds three values and blends the 16:9 one towards one of the other two
 * by the screen's aspect ratio. Subclasses supply the blend function and override Adapt to write
 * the result to their target. WhenStarted calls Adapt, so the values and the target have to be in
 * place by then.
 */
namespace Plumora.Core;

/// <summary>
/// Given a value for three screen shapes, applies the one in between that suits this screen, once, when it starts.
/// </summary>
public abstract class ScreenRatioAdapter<T>(Func<T, T, float, T> blend) : Component
{
    public required T _valueAtFolded;
    public required T _valueAt169;
    public required T _valueAtUnFolded;
    /// <summary>
    /// As long side over short side, the three shapes are about 2.73 folded, 1.25 unfolded and 1.78
    /// normal, so normal lies between the other two.
    /// </summary>
    public float foldedScreen = 2268f / 832;
    public float unfoldedScreen = 2208f / 1768;
    public float normalScreen = 16f / 9;

    /// <summary>The long side over the short one.</summary>
    public static float AspectRatio => Math.Max(Screen.Aspect, 1 / Screen.Aspect);

    /// <summary>
    /// A ratio of 2.25 lies about halfway from 1.78 to 2.73, so the result is about halfway from
    /// the 16:9 value to the folded one.
    /// </summary>
    public T GetValue() => AspectRatio < normalScreen
        ? blend(_valueAt169, _valueAtUnFolded, Maths.Progress(normalScreen, unfoldedScreen, AspectRatio))
        : blend(_valueAt169, _valueAtFolded, Maths.Progress(normalScreen, foldedScreen, AspectRatio));

    public virtual void Adapt() { }

    protected override void WhenStarted() => Adapt();
}

public class BaseScreenRatio() : ScreenRatioAdapter<Vector3>(Vector3.Lerp);

public sealed class ScaleBaseOnScreenRatio : BaseScreenRatio
{
    public override void Adapt() => Node.Scale = GetValue();
}

public sealed class PositionBaseOnScreenRatio : BaseScreenRatio
{
    public bool _isAdaptPositionForNativeBanner;
    public int _offsetPositionForNativeBanner;

    public static int GetBannerType() => Shell.Ads.BannerType;

    public override void Adapt()
    {
        // The banner offset applies to widgets only; other nodes take all three coordinates as
        // they are.
        var makesRoom = _isAdaptPositionForNativeBanner && GetBannerType() == GameConstants.NATIVE_SMALL_TYPE;
        if (Node is Widget)
            Node.At = GetValue().XY() + new Vector2(0, makesRoom ? _offsetPositionForNativeBanner : 0);
        else
            Node.Position = GetValue();
    }
}

public class SpacingBaseOnScreenRatio() : ScreenRatioAdapter<float>(float.Lerp)
{
    public Line? layoutGroup;

    public override void Adapt() => layoutGroup?.Spacing = GetValue();
}

/// <summary>Spaces the line that it sits on.</summary>
public sealed class FloatValueBaseOnScreenRatio : SpacingBaseOnScreenRatio
{
    public void Refresh() => Adapt();

    /// <summary>
    /// Runs before WhenStarted, so the line is known when Adapt first needs it.
    /// </summary>
    protected override void WhenCreated() => layoutGroup = Node.Find<Line>();
}

public sealed class CameraSizeBaseOnScreenRatio() : ScreenRatioAdapter<float>(float.Lerp)
{
    public Camera? camera;

    public override void Adapt()
    {
        if (camera is { IsOrthographic: true })
            camera.OrthographicSize = GetValue();
    }
}

public sealed class Collider2DBaseOnscreenRatio() : ScreenRatioAdapter<Vector2>(Vector2.Lerp)
{
    public Collider2D? boxCollider2D;

    public override void Adapt() => boxCollider2D?.Shape = Shape2D.Box(GetValue());
}
