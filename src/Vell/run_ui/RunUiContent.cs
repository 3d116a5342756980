/*
 * Hands the catalog the layout methods themselves, so registering builds no scene objects here.
 */
namespace Vell;

/// <summary>Registers the two ending scenes.</summary>
static class RunUiContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene("Ending", EndingLayouts.Credits);
        catalog.AddScene("DreamEnding", EndingLayouts.Dream);
    }
}
