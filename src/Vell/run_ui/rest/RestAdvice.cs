namespace Vell;

/// <summary>What the operator says in a rest: the most pressing matter, or else a tip.</summary>
public static class RestAdvice
{
    public const int Tips = 52;

    const float CriticalHp = 0.15f;
    const float LowHp = 0.5f;

    public static string KeyFor(int floor, float hpRate, bool isOverloaded) =>
        RestBonuses.OffersShortcut(floor) ? "Txt_Interval_Operator_Ad"
        : hpRate < CriticalHp ? "Txt_Interval_Operator_Hp15"
        : hpRate < LowHp ? "Txt_Interval_Operator_Hp50"
        : isOverloaded ? "Txt_Interval_Operator_WeightOver"
        : DrawTip();

    public static string DrawTip() => TipKey(Rng.Range(1, Tips + 1));

    public static string TipKey(int number) => $"Txt_Interval_Operator_Tips{number:D2}";
}
