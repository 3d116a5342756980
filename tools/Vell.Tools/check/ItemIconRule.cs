namespace Vell.Tools;

/// <summary>Every item has an icon in the atlas, and the icon shows something.</summary>
public sealed class ItemIconRule
{
    public IEnumerable<string> Faults()
    {
        if (Resources.Load<SpriteAtlas>(Constant.ItemIconSpritePath) is not { } atlas)
            return [$"{Constant.ItemIconSpritePath}: the atlas is missing"];
        return Enum.GetNames<Constant.EnumItemId>()
            .Where(name => atlas.GetSprite(name)?.Texture.Pixels.AsSpan().ContainsAnyExcept((byte)0) != true)
            .Select(name => $"{Constant.ItemIconSpritePath}: no icon for '{name}'");
    }
}
