namespace Vell;

/// <summary>Registers the resources of the in-run windows and the endings.</summary>
static class RunUiContent
{
    public static void Register(ResourceCatalog catalog) { }
}
