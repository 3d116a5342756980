namespace Vell;

/// <summary>Registers the resources of the developer tools.</summary>
public static class DebugContent
{
    /// <summary>Whether the scene replaces what the account has earned, and so belongs on a spare data folder.</summary>
    public static bool OverwritesAccount(string scene) =>
        scene is AccountEditorScene.Name or DemoEquipScene.Name or MainScene.Name;

    internal static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(AccountEditorScene.Name, AccountEditorScene.Build);
        catalog.AddScene(EnemyCheckScene.Name, EnemyCheckScene.Build);
        catalog.AddScene(TestObjectsScene.Name, TestObjectsScene.Build);
        catalog.AddScene(ModelViewerScene.Name, ModelViewerScene.Build);
        catalog.AddScene(EffectCheckScene.Name, EffectCheckScene.Build);
        catalog.AddScene(IconCaptureScene.Name, IconCaptureScene.Build);
        catalog.AddScene(DemoEquipScene.Name, DemoEquipScene.Build);
        catalog.AddScene(SamplesScene.Name, SamplesScene.Build);
        catalog.AddTemplate(WeaponObject.Folder + TestObjectsScene.PrizePath, TestObjectsScene.Prize);
    }
}
