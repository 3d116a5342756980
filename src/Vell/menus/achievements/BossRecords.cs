namespace Vell;

/// <summary>The bosses in the order of their achievements, each with its bit in the saved counter.</summary>
public static class BossRecords
{
    // Saves hold these bits, so the third and the fifth stay out of order.
    static readonly (EnumEnemyId Boss, int Bit)[] Bosses =
    [
        (EnumEnemyId.FlameLizard_01, 0),
        (EnumEnemyId.GrimReaper_01, 1),
        (EnumEnemyId.Cherenkov_01, 4),
        (EnumEnemyId.MetalOstrich_01, 3),
        (EnumEnemyId.Wyvern_01, 2),
        (EnumEnemyId.FlameLizard_02, 5),
        (EnumEnemyId.GrimReaper_02, 6),
        (EnumEnemyId.Cherenkov_02, 7),
        (EnumEnemyId.MetalOstrich_02, 8),
        (EnumEnemyId.Wyvern_02, 9),
    ];

    /// <summary>The boss of a step, counted from 1. Any other step stands for the id 0.</summary>
    public static EnumEnemyId BossOf(int order) => Bosses.ElementAtOrDefault(order - 1).Boss;

    /// <summary>None for an enemy that is no boss.</summary>
    public static int? BitOf(EnumEnemyId enemy) =>
        Array.FindIndex(Bosses, entry => entry.Boss == enemy) is >= 0 and var index ? Bosses[index].Bit : null;
}
