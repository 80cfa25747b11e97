namespace Quarnhold.Engine;

/// <summary>The sprites that rules and views refer to by name.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public IReadOnlyCollection<string> Names => sprites.Keys;

    public void Add(string name, Sprite sprite) => sprites[name] = sprite;

    /// <summary>The sprite itself, or the one it names; null if there is none of that name.</summary>
    public Sprite? Resolve(Sprite sprite) =>
        sprite is NamedSprite named ? sprites.GetValueOrDefault(named.Name) : sprite;
}
