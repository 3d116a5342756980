/*
 * Fills one shared catalog with the resources of each area of the game when the static property is
 * initialised, so registration runs once.
 */
namespace Vell;

/// <summary>Everything that the game asks for by path or scene name.</summary>
public static class VellContent
{
    public static ResourceCatalog Catalog { get; } = Register(new ResourceCatalog());

    /// <summary>
    /// Returns the catalog it was given, so that the initialiser of Catalog can fill and store it
    /// in one expression.
    /// </summary>
    static ResourceCatalog Register(ResourceCatalog catalog)
    {
        FoundationContent.Register(catalog);
        MapContent.Register(catalog);
        PlayerContent.Register(catalog);
        AttackContent.Register(catalog);
        RunContent.Register(catalog);
        EnemyContent.Register(catalog);
        EnemyArchiveContent.Register(catalog);
        BossContent.Register(catalog);
        RunUiContent.Register(catalog);
        MenuContent.Register(catalog);
        OutfittingContent.Register(catalog);
        OnlineContent.Register(catalog);
        TutorialContent.Register(catalog);
        DebugContent.Register(catalog);
        return catalog;
    }
}
