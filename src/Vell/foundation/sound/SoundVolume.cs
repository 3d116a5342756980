namespace Vell;

/// <summary>The player's volume settings, as the 0 to 1 that a source takes.</summary>
public static class SoundVolume
{
    const float LoudestStep = 10;

    public static float Music => Setting.BGM / LoudestStep;
    public static float Effects => Setting.SE / LoudestStep;

    static SystemDataSettingsVolume Setting => SystemData.GetInstance().Settings.Volume;
}
