using static Vell.CellParts;
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>The templates of everything a machine drives on, or cannot.</summary>
static class FloorTemplates
{
    /// <summary>Tall enough to stop a machine. Shots pass, for water is no wall.</summary>
    const float WaterHeight = 1;

    static readonly Model Slab = new(m => m.Box(0, (1, FloorThickness, 1), (0, -FloorThickness / 2, 0)));

    public static SceneObject Collision() => new SceneObject("Floor").Showing(Slab.Mesh);

    public static SceneObject Plain() => Cell(Floor01, Tags.Floor).Showing(FloorTiles.Plain, MapMaterials.Floor);

    /// <summary>Planning turns these cells into plain floor; only the map viewer shows one.</summary>
    public static SceneObject Reserved() => Cell(Floor09).Showing(FloorTiles.Plain, Material.Lit);

    public static SceneObject Damage() =>
        Ground(Floor02, Tags.DamageFloor).Showing(SurfaceMeshes.Embers, MapMaterials.Embers).With(new WaterPanel());

    public static SceneObject Rough() => Ground(Floor03, Tags.RoughFloor).Showing(SurfaceMeshes.Rough.Mesh);

    public static SceneObject Ice() => Ground(Floor08, Tags.IceFloor).Showing(SurfaceMeshes.Ice);

    /// <summary>A belt carries along its own -x, a quarter turn to the left of where it faces.</summary>
    public static SceneObject Belt(EnumObjectType kind, EnumDirection towards) =>
        Ground(kind, Tags.MoveFloor)
            .Facing(((int)towards + 1) * 90)
            .Showing(SurfaceMeshes.Belt, MapMaterials.Belt)
            .With(new WaterPanel());

    public static SceneObject Water() =>
        Cell(Water01, Tags.Water)
            .Showing(SurfaceMeshes.Water, MapMaterials.Water)
            .Solid(height: WaterHeight)
            .With(new WaterPanel());

    static SceneObject Ground(EnumObjectType kind, string tag) =>
        Cell(kind, tag, Layers.Floor)
            .With(
                new BoxCollider
                {
                    Size = new Vector3(1, FloorThickness, 1),
                    Center = Vector3.Down * FloorThickness / 2,
                },
                new FloorBase()
            );
}
