/*
 * Tests the floor number against a rule for each object and leaves the cell to FloorPlan.Place,
 * whose result is ignored, so a full floor just goes without.
 */
namespace Vell;

/// <summary>Scatters the shop, mimicry walls, mine and bumper that a floor's number calls for.</summary>
public static class OtherObjectSpawn
{
    const int FewestMimicryWalls = 3;
    const int MostMimicryWalls = 4;
    const int LastFloorWithoutMines = 3;

    public static void OnLevel(FloorPlan plan, int floor, int lastTrapFloor)
    {
        var digit = floor % 10;
        if (digit is 0 or 4)
            plan.Place(EnumObjectType.Shop);

        if (MapEnemies.HasMimicryWalls(floor))
        {
            for (var left = Rng.Range(FewestMimicryWalls, MostMimicryWalls + 1); left > 0; left--)
                plan.Place(EnumObjectType.MimicryWall);
        }

        if (floor > LastFloorWithoutMines && floor % 2 == 0)
            plan.Place(EnumObjectType.Mine);

        // A lastTrapFloor of 0 means none yet. After one on floor 17, floors 18 and 19 get no
        // Floor04, but floor 26 does.
        var hasBeenTrappedInThisDecade = lastTrapFloor != 0 && floor / 10 == lastTrapFloor / 10;
        if (digit >= 6 && !hasBeenTrappedInThisDecade)
            plan.Place(EnumObjectType.Floor04);
    }
}
