namespace Vell;

public static partial class Constant
{
    /// <summary>The four machine kinds; <c>Max</c> is their count.</summary>
    public enum EnumMachineType
    {
        Normal,
        Tachikoma,
        Tank,
        Hover,
        Max,
    }

    /// <summary>The machine parameters that level up; <c>All</c> stands for all of them at once.</summary>
    public enum EnumParameterType
    {
        Hp,
        Capacity,
        BeamAttack,
        ShotAttack,
        MissileAttack,
        SpAttack,
        ResistBeam,
        ResistShot,
        ResistMissile,
        ResistSp,
        All,
    }
}
