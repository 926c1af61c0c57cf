using System.Runtime.InteropServices;

namespace Plumora.Engine.Graphics;

/// <summary>
/// Throws sprites in its own plane, in the world or on a canvas. It plays whenever it is enabled, unless told not to.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Node, IUpdatable, IDrawable
{
    /// <summary>The share of its life after which a particle heads for the attractor.</summary>
    private const float PullBegins = 0.4f;

    private readonly List<Particle> _particles = [];
    private float _secondsLeft;
    private float _owed;

    /// <summary>A particle's life ended: at the attractor, if there is one.</summary>
    public event Action? Arrived;

    /// <summary>The last particle is gone.</summary>
    public event Action? Finished;

    public ParticleStyle Style { get; set; } = style;
    public Color Tint { get; set; } = Color.White;
    public bool PlaysWhenEnabled { get; init; } = true;
    public bool IsUnscaled { get; init; }

    /// <summary>Every particle ends its life on this node.</summary>
    public Node? Attractor { get; set; }

    /// <summary>Particles are born all over this mesh, as it is seen along z.</summary>
    public Mesh? Shape { get; set; }

    public bool IsPlaying => _secondsLeft > 0 || _particles.Count > 0;

    public void Play()
    {
        _secondsLeft = Style.Rate > 0 ? Style.Duration : 0;
        Emit(Style.Burst);
    }

    /// <summary>Throws no more; what is in the air flies on.</summary>
    public void StopEmitting() => _secondsLeft = 0;

    public void Emit(int count)
    {
        var random = Runtime.Current.Random;
        for (var i = 0; i < count; i++)
        {
            _particles.Add(new Particle
            {
                Sprite = Style.Sprites[random.Next(Style.Sprites.Length)],
                Color = Style.Colors[random.Next(Style.Colors.Count)],
                Position = Shape?.RandomPoint(random) ?? Style.Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))),
                Velocity = Maths.Direction(Draw(Style.Direction)) * Draw(Style.Speed),
                Angle = Style.Spin == default ? 0 : Draw((0, 360)),
                Spin = Draw(Style.Spin),
                Size = Draw(Style.Size),
                Life = Draw(Style.Life),
            });
        }

        float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    public void Update()
    {
        if (!IsPlaying)
            return;

        var seconds = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (_secondsLeft > 0)
        {
            _secondsLeft -= seconds;
            _owed += Style.Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * MathF.Exp(-Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Progress += seconds / particle.Life;
        }

        for (var ended = _particles.RemoveAll(static particle => particle.Progress >= 1); ended > 0; ended--)
            Arrived?.Invoke();

        if (!IsPlaying)
            Finished?.Invoke();
    }

    // A run of quads for each sprite, in the order of the sprites' names: in the order of their birth, particles of mixed
    // sprites would be a command each; and an order taken from the particles alive would flip as the oldest die.
    void IDrawable.Draw(DrawList list, float alpha)
    {
        Vector2? target = Attractor is { IsAlive: true } ? ToLocal(Attractor.WorldPosition).XY() : null;
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var name = NameAfter(particles, null); name != null; name = NameAfter(particles, name))
        {
            foreach (ref readonly var particle in particles)
            {
                if (particle.Sprite.Name == name)
                    Draw(list, particle, alpha, target);
            }
        }
    }

    /// <summary>The first of the particles' sprite names that comes after <paramref name="previous"/>, or null.</summary>
    private static string? NameAfter(ReadOnlySpan<Particle> particles, string? previous)
    {
        string? next = null;
        foreach (ref readonly var particle in particles)
        {
            var name = particle.Sprite.Name;
            var isAfter = previous == null || string.CompareOrdinal(name, previous) > 0;
            if (isAfter && (next == null || string.CompareOrdinal(name, next) < 0))
                next = name;
        }

        return next;
    }

    private void Draw(DrawList list, in Particle particle, float alpha, Vector2? target)
    {
        var t = particle.Progress;
        var centre = Vector2.Lerp(particle.Position, target ?? particle.Position, Ease.InQuad(Maths.Progress(PullBegins, 1, t)));
        var across = Maths.Direction(particle.Angle) * particle.Size * Style.Growth(t);
        var up = new Vector2(-across.Y, across.X) * particle.Sprite.Size.Y / particle.Sprite.Size.X;
        list.BeginPictures(particle.Sprite, WorldMatrix, particle.Size / particle.Sprite.Size.X, Style.IsAdditive);
        list.AddQuad(centre - (across + up) / 2, across, up, Rect.Unit, (particle.Color * Tint).Faded(alpha * Style.Opacity(t)));
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled()
    {
        StopEmitting();
        _particles.Clear();
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Life, Progress;
    }
}
