namespace Plumora.Engine.Graphics;

/// <summary>Sprites that are loaded together and found by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites)
{
    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
