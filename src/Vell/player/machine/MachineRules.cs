using static Vell.PlayerBase;

namespace Vell;

/// <summary>The arithmetic of load, speed and survival.</summary>
public static class MachineRules
{
    /// <summary>Fuel never takes the last point, and a last stand leaves it.</summary>
    public const float LastHp = 1;

    const float HeavyOverload = 1.2f;
    const int FatalOverkillPercent = 30;

    public static EnumWeightPenaltyLevel PenaltyOf(float load, float capacity) =>
        (load / capacity) switch
        {
            > HeavyOverload => EnumWeightPenaltyLevel.Two,
            > 1 => EnumWeightPenaltyLevel.One,
            _ => EnumWeightPenaltyLevel.Zero,
        };

    public static float SpeedFactor(EnumWeightPenaltyLevel penalty) =>
        penalty switch
        {
            EnumWeightPenaltyLevel.One => 2 / 3f,
            EnumWeightPenaltyLevel.Two => 0.5f,
            _ => 1,
        };

    public static float FuelFactor(EnumWeightPenaltyLevel penalty) =>
        penalty switch
        {
            EnumWeightPenaltyLevel.One => 2,
            EnumWeightPenaltyLevel.Two => 12,
            _ => 1,
        };

    public static float BoostSpeedFactor(EnumMachineType machine) => machine == EnumMachineType.Tachikoma ? 1.1f : 1.3f;

    /// <summary>Whether a machine hangs on after a blow that took its HP below the last point.</summary>
    public static bool SurvivesOverkill(float hp, float maxHp) => !Reaches(MathF.Abs(hp), FatalOverkillPercent, maxHp);

    /// <summary>Compares in whole percents, as 0.3 times 100 is more than 30 in single precision.</summary>
    public static bool Reaches(float amount, int percent, float whole) => amount * 100d >= percent * (double)whole;

    /// <summary>The mean of all the parameters' levels, rounded down.</summary>
    public static int MachineLevel(CaptureTowerSaveData run)
    {
        int sum = 0;
        for (var type = EnumParameterType.Hp; type < EnumParameterType.All; type++)
            sum += run.LevelTable.GetValueOrDefault(type, 1);
        return sum / (int)EnumParameterType.All;
    }
}
