namespace Vell.Engine;

/// <summary>Sprites by name, each made when it is first asked for.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    public IEnumerable<string> Names => _sprites.Keys;

    public SpriteAtlas Add(string name, Func<Sprite> make)
    {
        _sprites.Add(name, new Lazy<Sprite>(make));
        return this;
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
