/*
 * Measures the free drop below the node in Update and fills that length with moving dots in Draw.
 */
namespace PlumoraGame.Scripts;

/// <summary>A trickle of dots, straight down to whatever the ball would meet.</summary>
public sealed class AimLine(Sprite dot) : Node, IDrawable, IUpdatable
{
    private const float Gap = 0.34f;
    private const float DotSize = 0.16f;
    private const float Longest = 14;

    private readonly RayHit[] _hit = new RayHit[1];
    private float _length;

    /// <summary>
    /// With nothing hit within Longest the length is 0, and no dots are drawn.
    /// </summary>
    public void Update() =>
        _length =
            Runtime.Current.Physics.Query.Ray(WorldPosition.XY(), -Vector2.UnitY, Longest, ~0, _hit) > 0 ? _hit[0].Distance : 0;

    public void Draw(DrawList list, float alpha)
    {
        list.BeginPictures(dot, WorldMatrix, DotSize / dot.Size.X);
        // The first dot slides down 0.5 units a second and wraps at Gap, where the next dot takes
        // its place without a visible jump.
        for (var depth = (float)(Time.UnscaledElapsed * 0.5 % Gap); depth < _length; depth += Gap)
            list.AddQuad(Rect.Around(new Vector2(0, -depth), new Vector2(DotSize)), Rect.Unit, Color.White.Faded(alpha));
    }
}
