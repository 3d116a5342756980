namespace Vell;

/// <summary>Registers the resources of storage, shops and settings.</summary>
static class OutfittingContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(StorageScene.Name, StorageScene.Build);
        catalog.AddScene(SettingsScene.Name, SettingsScene.Build);
        catalog.AddScene(SoundTrackScene.Name, SoundTrackScene.Build);
    }
}
