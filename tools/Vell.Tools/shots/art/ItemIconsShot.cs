/*
 * Builds the atlas of item icons and saves each named sprite's texture on one labelled contact
 * sheet.
 */
namespace Vell.Tools;

/// <summary>Every item's icon.</summary>
public sealed class ItemIconsShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var atlas = ItemIcons.Build();
        studio.SaveSheet([.. atlas.Names.Select(name => (name, atlas.GetSprite(name)!.Texture))]);
    }
}
