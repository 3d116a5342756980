namespace Vell;

/// <summary>The templates that a run's maps have needed so far. One loaded for any map serves all later ones.</summary>
public sealed class MapTemplateCache
{
    // A mimicry wall has a template for each of its enemies, so the variant is part of the key.
    readonly Dictionary<(EnumObjectType Kind, EnumEnemyId? Variant), Template> LstResources = [];
    readonly Dictionary<EnumObjectType, Template> LstCollisions = [];
    readonly Dictionary<EnumEnemyId, Template> LstEnemyObj = [];

    public Template? FloorCollision { get; } = Resources.Load<Template>(MapTemplatePaths.FloorCollider);

    public Template? Find(EnumObjectType kind, int floor) => LstResources.GetValueOrDefault(KeyOf(kind, floor));

    public Template? CollisionOf(EnumObjectType wall) => LstCollisions.GetValueOrDefault(wall);

    /// <summary>Loads what a map needs and the cache lacks, one template a frame.</summary>
    public Steps Load(TowerMap map)
    {
        var quality = SystemData.GetInstance().Settings.Quality;
        var kinds = map.Plan.Grid.Filled().Select(filled => filled.Kind).Prepend(EnumObjectType.Floor01).Distinct();
        foreach (var kind in kinds.ToList())
        {
            if (kind.IsFixedWall() && Resources.Load<Template>(MapTemplatePaths.WallCollider(kind)) is { } collision)
                LstCollisions[kind] = collision;
            if (Find(kind, map.Level) != null)
                continue;

            if (Prepare(MapTemplatePaths.Of(kind, map.Kind, quality, map.Level)) is { } template)
                LstResources[KeyOf(kind, map.Level)] = template;
            else
                Log.Error($"Null Object:{kind}");
            yield return Wait.Frame;
        }

        foreach (var id in map.Plan.NormalGeneratorTable.Values.Concat(map.Plan.FieldGeneratorTable.Values))
        {
            if (!LstEnemyObj.ContainsKey(id) && Enemy(id) != null)
                yield return Wait.Frame;
        }
    }

    /// <summary>An enemy's template; none, and a line in the log, when it has none.</summary>
    public Template? Enemy(EnumEnemyId id)
    {
        if (LstEnemyObj.TryGetValue(id, out var cached))
            return cached;
        if (Prepare(MapEnemies.ModelPath(id)) is { } model)
            return LstEnemyObj[id] = model;

        Log.Error($"{id}");
        return null;
    }

    public void ForgetEnemiesAbsentFrom(int floor)
    {
        var enemies = EnemyMaster.GetInstance();
        foreach (var id in LstEnemyObj.Keys.Where(id => !enemies[id].SpawnsOn(floor)).ToList())
        {
            Log.Info($"Unload Resources:{id}");
            LstEnemyObj.Remove(id);
        }
    }

    static (EnumObjectType, EnumEnemyId?) KeyOf(EnumObjectType kind, int floor) =>
        (kind, kind == EnumObjectType.MimicryWall ? MapEnemies.MimicryWallOn(floor) : null);

    /// <summary>Builds the template's sample, so that its meshes are made now and not in the middle of a fight.</summary>
    static Template? Prepare(string path) =>
        Resources.Load<Template>(path) is { Sample: not null } template ? template : null;
}
