namespace Vell;

/// <summary>Registers the resources of the tower run.</summary>
static class RunContent
{
    public static void Register(ResourceCatalog catalog) => catalog.AddScene(MainScene.Name, MainScene.Build);
}
