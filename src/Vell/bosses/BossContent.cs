namespace Vell;

/// <summary>Registers the resources of the bosses and floor guards.</summary>
static class BossContent
{
    public static void Register(ResourceCatalog catalog) { }
}
