namespace Vell;

/// <summary>
/// The models that the title and the hub show and the pictures of the menus, all made when first needed. They are shared by every
/// game of the process, so a host can make them ahead on another core, and no menu waits for them.
/// </summary>
public static class MenuLooks
{
    public static IEnumerable<Model> Models =>
        [
            TowerModels.Plain,
            TowerModels.Main,
            TowerModels.Ledge,
            HangarModels.Hall,
            HangarModels.Stand,
            .. MachineTemplates.Kinds.Select(MachineModels.Of),
            TowerModels.Minutes,
            TowerModels.Speed,
            TowerModels.Score,
        ];

    /// <summary>Drawn from models in software.</summary>
    public static IEnumerable<Texture> Pictures
    {
        get
        {
            var catalog = VellContent.Catalog;
            IEnumerable<Sprite> sprites =
            [
                .. MenuEmblems.All,
                .. ParameterLooks.OwnIcons,
                .. MachineTemplates.Kinds.Select(kind => catalog.Find<Sprite>(MachineTemplates.PictureFolder + kind)!),
                .. SpritesOf(catalog.Find<SpriteAtlas>(ItemIconSpritePath)!),
                .. SpritesOf(catalog.Find<SpriteAtlas>(EnemyArchiveContent.IconsPath)!),
            ];
            return [.. sprites.Select(sprite => sprite.Texture), .. RelicPictures.Paths.Select(catalog.Find<Texture>)!];
        }
    }

    static IEnumerable<Sprite> SpritesOf(SpriteAtlas atlas) => atlas.Names.Select(name => atlas.GetSprite(name)!);
}
