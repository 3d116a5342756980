namespace Vell;

/// <summary>Registers the resources of the machines and their attacks.</summary>
static class PlayerContent
{
    public static void Register(ResourceCatalog catalog)
    {
        MachineTemplates.Register(catalog);
        catalog.AddScene(KeyConfigScene.Name, KeyConfigScene.Build);
    }
}
