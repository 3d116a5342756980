namespace Vell;

/// <summary>
/// The models that the title and the hub show, and the pictures on the hub's menus, all made when first needed. They are
/// shared by every game of the process, so a host can make them ahead on another core, and the hub waits for none of them.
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
        ];

    /// <summary>
    /// Drawn from models in software. The item and enemy icons are left to be drawn when first shown: they are many, and
    /// kept for good once drawn, which a climb that never opens those menus should not pay for.
    /// </summary>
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
            ];
            return [.. sprites.Select(sprite => sprite.Texture), .. RelicPictures.Paths.Select(catalog.Find<Texture>)!];
        }
    }
}
