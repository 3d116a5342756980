namespace Vell;

/// <summary>Registers the resources of the title, the hub and its menus.</summary>
static class MenuContent
{
    public static void Register(ResourceCatalog catalog) { }
}
