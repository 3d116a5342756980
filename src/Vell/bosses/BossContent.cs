namespace Vell;

/// <summary>Registers the resources of the bosses and floor guards.</summary>
public static class BossContent
{
    /// <summary>Every guard and boss, with the model that the archive shows of it.</summary>
    public static IEnumerable<(EnumEnemyId Id, Model Model)> Exhibits =>
        [
            .. GuardTemplates.Ids.Select(id => (id, GuardTemplates.ModelOf(id))),
            .. BossTemplates.Ids.Select(id => (id, BossTemplates.ModelOf(id))),
        ];

    internal static void Register(ResourceCatalog catalog)
    {
        foreach (var id in GuardTemplates.Ids)
            catalog.AddTemplate(Combat.TemplateFolder + id, () => GuardTemplates.Build(id));
        foreach (var id in BossTemplates.Ids)
            catalog.AddTemplate(Combat.TemplateFolder + id, () => BossTemplates.Build(id));
    }
}
