/*
 * Maps each machine parameter to its text keys and icon, for windows such as ParameterCheckWindow.
 * Static fields draw the cross, the crate and the four shields once through Draw, and Icon hands
 * out those shared sprites or loads an item's picture for the attacks. Text keys are put together
 * from enum names or picked by group.
 */
using static Vell.Constant.EnumParameterType;

namespace Vell;

/// <summary>The name, icon and value format of each of a machine's ten parameters.</summary>
public static class ParameterLooks
{
    static readonly Sprite Cross = Draw(m =>
    {
        m.Box(Paints.Green, (1, .34, .3), (0, 0, 0), bevel: .05);
        m.Box(Paints.Green, (.34, 1, .3), (0, 0, 0), bevel: .05);
    });

    static readonly Sprite Crate = Draw(m =>
    {
        m.Box(Paints.Amber, (.9, .74, .8), (0, 0, 0), bevel: .06);
        m.Box(Paints.Slate, (.12, .8, .86), (.26, 0, 0)).Mirror();
    });

    static readonly Sprite ShotShield = Shield(Paints.Amber);
    static readonly Sprite BeamShield = Shield(Paints.Cyan);
    static readonly Sprite MissileShield = Shield(Paints.Red);
    static readonly Sprite SpecialShield = Shield(Paints.Violet);

    /// <summary>The ten, in the order in which they are listed.</summary>
    /// <summary>The icons drawn here; the others are items' icons.</summary>
    internal static IEnumerable<Sprite> OwnIcons =>
        [Cross, Crate, ShotShield, BeamShield, MissileShield, SpecialShield];

    /// <summary>
    /// A new parameter has to be entered here and in Icon by hand; neither is derived from the
    /// enum.
    /// </summary>
    public static IReadOnlyList<EnumParameterType> Listed { get; } =
    [Hp, Capacity, ShotAttack, BeamAttack, MissileAttack, SpAttack, ResistShot, ResistBeam, ResistMissile, ResistSp];

    /// <summary>
    /// Relies on the enum's numeric order: whatever lies between Hp and ResistSp, both included,
    /// counts as a parameter.
    /// </summary>
    public static bool IsParameter(EnumParameterType type) => type is >= Hp and <= ResistSp;

    /// <summary>
    /// The enum member's name is part of the key, so Hp gives Txt_ParameterName_Hp, and renaming a
    /// member changes its key.
    /// </summary>
    public static string NameKey(EnumParameterType type) => $"Txt_ParameterName_{type}";

    /// <summary>The key of a text that says what the parameter's value means.</summary>
    public static string ValueKey(EnumParameterType type) =>
        type switch
        {
            Hp => "Txt_ParameterValue_Hp",
            Capacity => "Txt_ParameterValue_Capacity",
            ShotAttack or BeamAttack or MissileAttack or SpAttack => "Txt_ParameterValue_Attack",
            _ => "Txt_ParameterValue_Resist",
        };

    /// <summary>
    /// Null for a value outside the ten, whereas ValueKey falls back to the resistance text.
    /// </summary>
    public static Sprite? Icon(EnumParameterType type) =>
        type switch
        {
            Hp => Cross,
            Capacity => Crate,
            ShotAttack => CommonMethods.LoadItemTexture(EnumItemId.MachineGun),
            BeamAttack => CommonMethods.LoadItemTexture(EnumItemId.Beam),
            MissileAttack => CommonMethods.LoadItemTexture(EnumItemId.Onyx),
            SpAttack => CommonMethods.LoadItemTexture(EnumItemId.PlungingFire),
            ResistShot => ShotShield,
            ResistBeam => BeamShield,
            ResistMissile => MissileShield,
            ResistSp => SpecialShield,
            _ => null,
        };

    /// <summary>
    /// The coloured face repeats the silver outline at about three quarters of its size, .34
    /// against .46 across, which leaves a silver rim.
    /// </summary>
    static Sprite Shield(Paint face) =>
        Draw(m =>
        {
            m.Panel(Paints.Silver, .12, [(0, .55), (.46, .4), (.4, -.2), (0, -.58), (-.4, -.2), (-.46, .4)], (0, 0, 0));
            m.Panel(face, .2, [(0, .42), (.34, .31), (.29, -.15), (0, -.43), (-.29, -.15), (-.34, .31)], (0, 0, 0));
        });

    /// <summary>
    /// One size and one angle for each picture, so that the drawn icons match.
    /// </summary>
    static Sprite Draw(Action<ModelBuilder> build) =>
        new(ModelPicture.Of(() => new Model(build).Create(), size: 96, yaw: 160, pitch: 14));
}
