namespace Plumora.Engine.Graphics;

/// <summary>What an emitter throws. Lengths are in the emitter's own units; each pair is a range to draw from.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown per second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box round the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>In degrees, 90 being up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>In degrees a second. A particle that spins is born at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Size over a particle's life.</summary>
    public Easing Growth { get; init; } = static t => Math.Min(t * 8, 1) * (1 - Ease.InCubic(t));

    /// <summary>Alpha over a particle's life.</summary>
    public Easing Opacity { get; init; } = static _ => 1;

    public bool IsAdditive { get; init; }
}
