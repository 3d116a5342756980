/*
 * Registers each scene and the shop template under the name or path its class declares, passing
 * the Build methods uncalled so that registration itself builds nothing.
 */
namespace Vell;

/// <summary>Registers the resources of storage, shops and settings.</summary>
static class OutfittingContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(StorageScene.Name, StorageScene.Build);
        catalog.AddScene(PreparationScene.Name, PreparationScene.Build);
        catalog.AddScene(WeaponPreviewScene.Name, WeaponPreviewScene.Build);
        catalog.AddTemplate(TowerShop.TemplatePath, TowerShop.Build);
        catalog.AddScene(SettingsScene.Name, SettingsScene.Build);
        catalog.AddScene(SoundTrackScene.Name, SoundTrackScene.Build);
    }
}
