/*
 * Draws a shared mesh, or a private blended copy once a weight has been set. SetBlendWeight
 * rebuilds the copy's positions from the untouched mesh, and Draw prefers that copy. Assigning
 * Mesh drops both weights and copy, so weights must be set again afterwards.
 */
namespace Plumora.Engine.Graphics;

/// <summary>A rim round a mesh, of a width in the mesh's own units.</summary>
public readonly record struct Outline(Color Color, float Width);

public class MeshNode(Mesh? mesh = null, Material? material = null) : Node, IDrawable
{
    private const float FullWeight = 100;

    private float[] _weights = [];
    private Mesh? _blended;

    public Mesh? Mesh
    {
        get;
        set => (field, _weights, _blended) = (value, [], null);
    } = mesh;

    /// <summary>Nothing is drawn without one.</summary>
    public Material? Material { get; set; } = material;

    public Outline? Outline { get; set; }

    bool IDrawable.IsSolid => Material is { HasFadingVertices: false, Color.A: >= 1 };

    public float GetBlendWeight(int shape) => shape < _weights.Length ? _weights[shape] : 0;

    /// <param name="shape">Its index in the mesh.</param>
    /// <param name="weight">From 0 to 100.</param>
    public void SetBlendWeight(int shape, float weight)
    {
        var rest = Mesh!;
        // Keeps the weights set earlier; new places start at 0.
        Array.Resize(ref _weights, rest.BlendShapes.Count);
        _weights[shape] = weight;
        // The vertices are copied because writing into the shared ones would deform other nodes;
        // the indices stay shared.
        _blended ??= new Mesh([.. rest.Vertices], rest.Indices);
        _blended.Version++;
        for (var i = 0; i < rest.Vertices.Length; i++)
        {
            var position = rest.Vertices[i].Position;
            // Offsets from rest add up: a shape that moves a vertex by 2 moves it by 1 at weight
            // 50. Normals stay those of the rest mesh.
            for (var s = 0; s < _weights.Length; s++)
                position += (rest.BlendShapes[s][i] - rest.Vertices[i].Position) * (_weights[s] / FullWeight);

            _blended.Vertices[i].Position = position;
        }
    }

    void IDrawable.Draw(DrawList list, float alpha)
    {
        if ((_blended ?? Mesh) is { } shape && Material != null)
            list.AddMesh(shape, Material, WorldMatrix, alpha, Outline);
    }
}
