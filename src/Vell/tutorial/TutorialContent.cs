namespace Vell;

/// <summary>Registers the resources of the tutorial.</summary>
static class TutorialContent
{
    public static void Register(ResourceCatalog catalog) { }
}
