namespace Vell;

/// <summary>Registers the resources of storage, shops and settings.</summary>
static class OutfittingContent
{
    public static void Register(ResourceCatalog catalog) { }
}
