using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A burst of several emitters, fitted to the block that it belongs to before it plays.</summary>
public sealed class BoardEffect : Node
{
    private readonly ParticleEmitter[] _matter;
    private readonly ParticleEmitter[] _all;

    /// <param name="name">The effect's name.</param>
    /// <param name="matter">What comes off the block, and takes its colour or its shape.</param>
    /// <param name="light">Flashes and sparks, drawn over the matter as they are.</param>
    public BoardEffect(string name, ParticleStyle[] matter, params ParticleStyle[] light) : base(name)
    {
        _matter = Array.ConvertAll(matter, Emitter);
        _all = [.. _matter, .. light.Select(Emitter)];
        DrawsOnTop = true;
        for (var i = 0; i < _all.Length; i++)
            Add(_all[i]).Order = i;
    }

    public void Paint(EColor color)
    {
        // A little lighter than the block: the pieces' own shading darkens them again.
        var tint = Vector4.Lerp(color.ConvertEColorToColor(), Vector4.One, 0.14f);
        foreach (var emitter in _matter)
            emitter.Tint = new Color(tint.X, tint.Y, tint.Z);
    }

    public void EmitFrom(Mesh mesh)
    {
        foreach (var emitter in _matter)
            emitter.Shape = mesh;
    }

    public void Play()
    {
        foreach (var emitter in _all)
            emitter.Play();
    }

    private static ParticleEmitter Emitter(ParticleStyle style) => new(style) { PlaysWhenEnabled = false };
}
