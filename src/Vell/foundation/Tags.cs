/*
 * Names the object tags in one place, so that the code that sets a tag and the code that compares
 * it use the same text. The values are constants, which the compiler copies into the code that
 * uses them.
 */
namespace Vell;

/// <summary>The tags by which objects recognise what they have touched or found.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Attack = "Attack";
    public const string Gravitation = "Gravitation";
    public const string Enemy = "Enemy";
    public const string Generator = "Generator";

    public const string Wall = "Wall";
    public const string BreakWall = "BreakWall";
    public const string DamageWall = "DamageWall";
    public const string MoveWall = "MoveWall";

    public const string Floor = "Floor";
    public const string BumperFloor = "BumperFloor";
    public const string DamageFloor = "DamageFloor";
    public const string IceFloor = "IceFloor";
    public const string MoveFloor = "MoveFloor";
    public const string RoughFloor = "RoughFloor";
    public const string Water = "Water";

    public const string Gate = "Gate";
    public const string Mine = "Mine";
    public const string TreasureChest = "TreasureChest";
    public const string Trigger = "Trigger";
    /// <summary>
    /// This value and the next contain a space, unlike BossPosition, and a comparison must match it
    /// exactly.
    /// </summary>
    public const string StartPosition = "Start Position";
    public const string GoalPosition = "Goal Position";
    public const string BossPosition = "BossPosition";
}
