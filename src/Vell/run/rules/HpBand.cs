namespace Vell;

/// <summary>How worried the cockpit is about the machine's HP. The values index the faces and the lamp patterns.</summary>
public enum HpBand
{
    Normal,
    Warning,
    Danger,
}

public static class HpBands
{
    const float DangerBelow = 0.2f;
    const float WarningBelow = 0.4f;

    public static HpBand Of(float hpRate) =>
        hpRate switch
        {
            < DangerBelow => HpBand.Danger,
            < WarningBelow => HpBand.Warning,
            _ => HpBand.Normal,
        };
}
