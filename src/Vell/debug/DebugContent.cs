namespace Vell;

/// <summary>Registers the resources of the developer tools.</summary>
static class DebugContent
{
    public static void Register(ResourceCatalog catalog) { }
}
