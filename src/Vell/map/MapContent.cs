namespace Vell;

/// <summary>Registers the resources of the maps and their objects.</summary>
static class MapContent
{
    public static void Register(ResourceCatalog catalog) { }
}
