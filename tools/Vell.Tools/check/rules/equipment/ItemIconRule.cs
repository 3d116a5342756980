namespace Vell.Tools;

/// <summary>Every item has an icon in the atlas, and the icon shows something.</summary>
public sealed class ItemIconRule : ContentRule
{
    protected override void Check()
    {
        var atlas = Resources.Load<SpriteAtlas>(ItemIconSpritePath);
        foreach (var name in Enum.GetNames<EnumItemId>())
        {
            var showsSomething = atlas?.GetSprite(name)?.Texture.Pixels.AsSpan().ContainsAnyExcept((byte)0) == true;
            Require(showsSomething, ItemIconSpritePath, name, "has no icon");
        }
    }
}
