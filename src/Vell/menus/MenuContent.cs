namespace Vell;

/// <summary>Registers the resources of the title, the hub and its menus.</summary>
static class MenuContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(MenuScenes.Load, LoadScene.Build);
        catalog.AddScene(VellGame.StartScene, Boot.Build);
        catalog.AddScene(MenuScenes.Title, TitleScene.Build);
        catalog.AddScene(MenuScenes.Hub, HubScene.Build);
        catalog.AddScene(MenuScenes.TowerSelect, TowerSelectScene.Build);
        catalog.AddScene(MenuScenes.Enhancement, MachineEnhancement.Build);
        catalog.AddScene(MenuScenes.Archive, Archive.Build);
        catalog.AddScene(MenuScenes.EnemyArchive, EnemyArchive.Build);
        catalog.AddScene(MenuScenes.RelicArchive, KeyCoinArchive.Build);
        catalog.AddScene(MenuScenes.Record, RecordScene.Build);
        catalog.AddScene(MenuScenes.PlayRecord, PlayRecord.Build);
        RelicPictures.Register(catalog);
    }
}
