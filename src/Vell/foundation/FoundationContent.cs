namespace Vell;

/// <summary>Registers the resources of the shared effects, icons and sounds.</summary>
static class FoundationContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddLoader(path => AudioClip.Load(Resources.Content, path));
        catalog.Add(ItemIconSpritePath, ItemIcons.Build);
    }
}
