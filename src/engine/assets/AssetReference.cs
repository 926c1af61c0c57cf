namespace Plumora.Engine.Assets;

/// <summary>A key that a template wires into a component. Two references are two keys, even to the same address.</summary>
public sealed class AssetReference(string address)
{
    public string Address => address;

    public override string ToString() => address;
}
