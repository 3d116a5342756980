namespace Vell;

/// <summary>The numbers of the time-attack tower, which grows with the machine's average level.</summary>
public static class TimeAttack
{
    public const int QuantityPlaceSilver = 30;
    public const int MinutesTowerBaseSilver = 50;

    /// <summary>A pickup is worth up to this share more or less than its floor's base.</summary>
    public const float SilverSpread = 0.5f;

    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);
    public static readonly TimeSpan CountDownFrom = TimeSpan.FromSeconds(10);

    const int HighestMapLevel = 95;
    const float LevelsPerSilverStep = 20;
    const float NotableLuck = 0.31f;

    public static string Clock(TimeSpan time) => $"{time.Minutes:D2}:{time.Seconds:D2}:{time.Milliseconds:D3}";

    public static int AverageLevel(CaptureTowerSaveData run) =>
        run.LevelTable.Count == 0 ? 0 : run.LevelTable.Values.Sum() / run.LevelTable.Count;

    /// <summary>The main-tower floor whose maps, enemies and music the run borrows.</summary>
    public static int MapLevel(CaptureTowerSaveData run) => Math.Min(AverageLevel(run), HighestMapLevel);

    public static int BaseSilver(int floor, int averageLevel)
    {
        int scale = (int)MathF.Round(averageLevel / LevelsPerSilverStep, MidpointRounding.AwayFromZero) + 1;
        return floor * scale * MinutesTowerBaseSilver;
    }

    public static SilverObject.EnumIconType IconFor(float luck) =>
        luck switch
        {
            <= -NotableLuck => SilverObject.EnumIconType.Single,
            < NotableLuck => SilverObject.EnumIconType.Double,
            _ => SilverObject.EnumIconType.Triple,
        };
}
