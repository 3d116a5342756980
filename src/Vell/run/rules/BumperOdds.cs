using static Vell.GameMain;

namespace Vell;

/// <summary>Where a bumper may send the machine, and how likely each place is.</summary>
public static class BumperOdds
{
    public static Dictionary<EnumBumperMove, int> On(int floor, bool reachedByBumper)
    {
        if (reachedByBumper)
            return new() { [EnumBumperMove.Enemy] = 60, [EnumBumperMove.Bonus] = 40 };

        Dictionary<EnumBumperMove, int> odds = new() { [EnumBumperMove.Enemy] = 50, [EnumBumperMove.Bonus] = 30 };
        if (TowerFloors.IsAboveGuard(floor))
        {
            // Nobody is sent back to a guard they have just beaten.
            odds[EnumBumperMove.Up] = 20;
        }
        else
        {
            odds[EnumBumperMove.Up] = 10;
            odds[EnumBumperMove.Down] = 10;
        }
        return odds;
    }
}
