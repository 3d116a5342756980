global using static Vell.DefinedMapObjects;

namespace Vell;

/// <summary>Holds the kinds of object that a map cell can name.</summary>
public static class DefinedMapObjects
{
    /// <summary>Piece files and the enemy table store these by name.</summary>
    public enum EnumObjectType
    {
        None = 0, // nothing is built
        StartPosition = 1,
        GoalPosition = 2,
        Floor01 = 3, // plain floor, the only kind that random placements take
        Wall01 = 4, // plain wall
        Gate01 = 5, // two side by side on a piece's edge form the opening by which it is joined
        Generator01 = 6, // a generator that must fall before the goal opens
        Water01 = 7,
        Floor02 = 8, // damage floor
        Wall02 = 9, // breakable wall
        Wall03 = 10, // damage wall
        Wall04 = 11, // wall that slides north and south
        Wall05 = 12, // wall that slides east and west
        Wall06 = 13, // bladed wall that turns right at every obstacle
        Wall07 = 14, // bladed wall that turns left at every obstacle
        Floor03 = 15, // rough floor
        Floor04 = 16, // the hidden bumper
        Floor05 = 17, // belt running east
        Floor06 = 18, // belt running west
        Floor07 = 19, // belt running north
        Floor08 = 20, // ice
        Generator02 = 21, // field generator
        Wall08 = 22, // pillar
        Wall09 = 23, // machine cabinet
        Wall10 = 24, // pipe stack
        Wall11 = 25, // beacon
        TreasureChest01 = 26,
        BossPosition = 27,
        Shop = 28,
        Floor09 = 29, // plain floor that is kept clear of random placements
        MimicryWall = 30,
        Gate02 = 31, // a gate that its floor manager opens
        Trigger01 = 32,
        Mine = 33,
        TrapRoomStart = 34,
        TrapRoomGoal = 35,
        TrapRoomItemFloor = 36,
        TrapRoomEnemyFloor = 37,
        BonusFloor = 38,
        TutorialAllyFloor01 = 39,
        TutorialAllyFloor02 = 40,
        TutorialGenerator = 41,
        BeamTurret01 = 42, // turret facing north
        BeamTurret02 = 43, // turret facing east
        BeamTurret03 = 44, // turret facing south
        BeamTurret04 = 45, // turret facing west
        FireFountain = 46,
        SwitchTrigger = 47,
        SwitchGate01 = 48,
        FloorGuardPosition01 = 49,
        FloorGuardPosition02 = 50,
        FloorGuardPosition03 = 51,
    }
}
