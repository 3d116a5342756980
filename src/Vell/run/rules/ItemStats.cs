namespace Vell;

/// <summary>How strong the usable items are.</summary>
public static class ItemStats
{
    public const float HoverSeconds = 30;
    public const float FreezeSeconds = 5;
    public const float CrushingEvilSpeed = 8;
    public const float UnknownStoneDrainPercent = 50;

    const float BlastingStoneCriticalPercent = 5;
    const int FewestBoostCores = 20;

    /// <param name="Curve">Which of the shock wave's size curves matches the radius.</param>
    public readonly record struct Blast(float Radius, int Damage, int Curve);

    /// <summary>The share of the maximum HP that an item repairs.</summary>
    public static float RepairShare(EnumItemId id) =>
        id switch
        {
            EnumItemId.GAS_Small => 0.15f,
            EnumItemId.GAS_Medium => 0.3f,
            EnumItemId.GAS_Large => 0.6f,
            EnumItemId.GAS_Full => 1,
            EnumItemId.FuelStone => 0.02f,
            _ => 0,
        };

    /// <summary>The share of the maximum HP that a boost repairs: a fifth, and more for every spare core.</summary>
    public static float BoostRepairShare(int cores) => MathF.Min((cores - FewestBoostCores) * 0.02f + 0.2f, 1);

    /// <summary>The blast of one use. A blasting stone draws its strength here, once for all its targets.</summary>
    public static Blast DrawBlast(EnumItemId id) =>
        id switch
        {
            EnumItemId.Napalm3 => new(Radius: 4, Damage: 600, Curve: 1),
            EnumItemId.Napalm6 => new(Radius: 6, Damage: 1200, Curve: 2),
            EnumItemId.NapalmDebug => new(Radius: 999, Damage: 100_000_000, Curve: 2),
            EnumItemId.BlastingStone when Lottery.DetectFromPercent(BlastingStoneCriticalPercent) => new(
                Radius: 3,
                Damage: 1200,
                Curve: 0
            ),
            _ => new(Radius: 3, Damage: 200, Curve: 0),
        };

    /// <summary>The floor that an elevator key leads to; null for any other item.</summary>
    public static int? ElevatorFloor(EnumItemId id) =>
        id is >= EnumItemId.EVKey11 and <= EnumItemId.EVKey51 ? (id - EnumItemId.EVKey11 + 1) * TowerFloors.Band : null;
}
