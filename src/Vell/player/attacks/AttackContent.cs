namespace Vell;

/// <summary>Registers the attack templates of both sides.</summary>
static class AttackContent
{
    public static void Register(ResourceCatalog catalog)
    {
        PlayerAttacks.Register(catalog);
        EnemyAttacks.Register(catalog);
    }
}
