namespace Plumora.Engine.Physics;

/// <summary>Up to 32 layers, numbered as their names are first used. All of them collide until told not to.</summary>
public sealed class PhysicsLayers
{
    private readonly List<string> _names = ["Default"];
    private readonly int[] _ignored = new int[32];

    public int IndexOf(string name)
    {
        if (!_names.Contains(name))
            _names.Add(name);

        return _names.IndexOf(name);
    }

    public int MaskOf(params string[] names) => names.Aggregate(0, (mask, name) => mask | 1 << IndexOf(name));

    public void Ignore(string layer, params string[] others)
    {
        _ignored[IndexOf(layer)] |= MaskOf(others);
        foreach (var other in others)
            _ignored[IndexOf(other)] |= MaskOf(layer);
    }

    internal bool Collide(int a, int b) => (_ignored[a] & 1 << b) == 0;
}
