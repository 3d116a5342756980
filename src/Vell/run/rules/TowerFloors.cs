namespace Vell;

/// <summary>What a floor's number says about it in the main tower.</summary>
public static class TowerFloors
{
    public const int First = 1;
    public const int Last = 100;

    /// <summary>The tower rises in bands of this many floors, each with a guard halfway and a boss at the top.</summary>
    public const int Band = 10;

    const int GuardFloor = 5;

    public static bool EndsInBoss(int floor) => floor % Band == 0;

    public static bool IsGuarded(int floor) => floor % Band == GuardFloor;

    public static bool IsAboveGuard(int floor) => floor % Band == GuardFloor + 1;
}
