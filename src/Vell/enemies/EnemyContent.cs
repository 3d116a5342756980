namespace Vell;

/// <summary>Registers the resources of the enemies.</summary>
static class EnemyContent
{
    public static void Register(ResourceCatalog catalog)
    {
        EnemyTemplates.Register(catalog);
        GeneratorTemplates.Register(catalog);
        WarningTemplates.Register(catalog);
    }
}
