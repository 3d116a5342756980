/*
 * Run walks the filled cells of the plan and yields a frame whenever enough work has been done.
 * ArrangeGuarded looks up the cell's template and contains its failures; Arrange then decides by
 * the template's tag what to lay and in which group. Templates come from the cache, which must
 * have loaded this map first, since Find does not load. Floors, walls and their collision pieces
 * go into separate groups, which MapCombiner later merges one by one.
 */
namespace Vell;

/// <summary>Turns a map's plan into scene objects, cell by cell.</summary>
public sealed partial class MapArrangement(TowerMap map, MapTemplateCache templates, ItemObject.Factory itemFactory)
{
    /// <summary>A fixed share of work, not of time, so that a seed repeats on every host.</summary>
    const int WorkPerFrame = 96;
    /// <summary>
    /// An enemy weighs as much as 48 cells. With its own cell it makes 49, so two enemy cells in a
    /// row reach 98 and end the frame.
    /// </summary>
    const int WorkOfAnEnemy = 48;

    /// <summary>
    /// Work done since the last yielded frame. Run adds one for each cell, PlaceEnemy adds its
    /// share.
    /// </summary>
    int _Work;

    public Steps Run()
    {
        foreach (var (cell, kind) in map.Plan.Grid.Filled())
        {
            ArrangeGuarded(cell, kind);
            // Compared with less-than because an enemy can carry the sum past the limit; what is
            // over is dropped at the reset.
            if (++_Work < WorkPerFrame)
                continue;
            _Work = 0;
            yield return Wait.Frame;
        }
    }

    /// <summary>A cell that fails loses the rest of its own work and nothing else.</summary>
    void ArrangeGuarded(Int2 cell, EnumObjectType kind)
    {
        // The cell still gets its floor, so a missing template leaves no hole in the map.
        if (templates.Find(kind, map.Level) is not { } template)
        {
            Log.Info($"Object Null:{kind}");
            LayFloor(cell, kind);
            return;
        }

        try
        {
            // What was placed before a throw stays in the scene; only the steps after it are
            // skipped.
            Arrange(cell, kind, template);
        }
        catch (Exception fault)
        {
            Log.Error($"Load Map Fine : {map.Plan.LoadedMapFile}Error Object : {template.Tag}\n{fault.Message}");
            // The two map exceptions are told in full by their message; anything else is
            // unexpected and is logged as an exception too.
            if (fault is not (EnemyGenerateException or MapGenerateException))
                Log.Exception(fault);
        }
    }

    void Arrange(Int2 cell, EnumObjectType kind, Template template)
    {
        switch (template.Tag)
        {
            // Field enemies are drawn only on cells with this tag.
            case Tags.Floor:
                LayFloor(cell, kind);
                DrawFieldEnemy(cell);
                break;
            case Tags.Wall:
                LayFloor(cell, kind);
                Place(template, cell, map.Wall, kind);
                // Placed without a kind, so it keeps its template's name.
                Place(
                    templates.CollisionOf(kind) ?? throw new MapGenerateException($"{kind} has no collider."),
                    cell,
                    map.WallCollider
                );
                break;
            // Water gets neither tile nor floor collision; its own collider is collected on the
            // map.
            case Tags.Water:
                map.WaterColliders.Add(Place(template, cell, map.Root, kind).Require<Collider>());
                break;
            case Tags.DamageFloor or Tags.DamageWall or Tags.RoughFloor or Tags.MoveFloor or Tags.IceFloor:
                Place(template, cell, map.Root, kind);
                break;
            // No marker is placed, only a tile. The position must be stored before PlaceBoss,
            // which reads it.
            case Tags.BossPosition:
                LayTile(cell, kind);
                map.BossPosition = cell.ToWorld(template.Position.Y);
                PlaceBoss(template.Rotation);
                break;
            // Everything else stands on a tile without a floor collision piece, and is registered
            // once it is in the scene.
            default:
                LayTile(cell, kind);
                Register(Place(template, cell, map.Root, kind), cell, kind);
                break;
        }
    }

    void LayFloor(Int2 cell, EnumObjectType kind)
    {
        LayTile(cell, kind);
        if (templates.FloorCollision is { } collision)
            Place(collision, cell, map.FloorCollider);
    }

    void LayTile(Int2 cell, EnumObjectType kind)
    {
        // Floor01 serves as the tile under any kind, which is why the cache loads it for every
        // map. Only the mesh differs, by cell and kind.
        if (templates.Find(EnumObjectType.Floor01, map.Level) is { } tile)
            Place(tile, cell, map.Floor).Require<MeshRenderer>().Mesh = FloorTiles.For(cell, kind);
    }

    static SceneObject Place(Template template, Int2 cell, SceneObject group, EnumObjectType? named = null)
    {
        // Only the height and the rotation come from the template; X and Z follow from the cell.
        var placed = template.Instantiate(cell.ToWorld(template.Position.Y), template.Rotation, group);
        placed.Name = named?.ToString() ?? template.Name;
        return placed;
    }
}
