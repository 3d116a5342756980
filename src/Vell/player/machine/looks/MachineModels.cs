namespace Vell;

/// <summary>The four machines and the companion, each about a cell across, with the clips "Idle" and "Move".</summary>
public static partial class MachineModels
{
    static readonly Paint Armour = 0xd5dfec;
    static readonly Paint Frame = 0x5b6a84;
    static readonly Paint Dark = 0x252d3d;
    static readonly Paint Glass = 0x1c63c4;

    public static Model Of(EnumMachineType kind) =>
        kind switch
        {
            EnumMachineType.Tachikoma => MultiLeg,
            EnumMachineType.Tank => Tank,
            EnumMachineType.Hover => Hover,
            _ => Biped,
        };

    /// <summary>A gun barrel along z, from a thick breech to a glowing muzzle ring.</summary>
    static void Barrel(Joint joint, double x, double y, double from, double to, double radius)
    {
        double breech = from + (to - from) * .45;
        joint.Limb(Dark, (x, y, from), (x, y, breech), radius * 1.5, sides: 6);
        joint.Limb(Frame, (x, y, breech), (x, y, to), radius, sides: 6);
        joint.Cylinder(Paints.CyanLight, radius * 1.7, radius * .8, (x, y, breech), sides: 6).Forward();
        joint.Cylinder(Armour, radius * 1.35, radius * 1.6, (x, y, to), sides: 6).Forward();
    }

    /// <summary>A nozzle that points backwards. Its flame is a joint of its own, for clips to stretch.</summary>
    static Joint Thruster(Joint joint, string name, double x, double y, double z, double radius)
    {
        joint.Cylinder(Dark, radius, radius * 1.4, (x, y, z + radius * .7)).Taper(.75).Forward();
        joint.Cylinder(Paints.CyanLight, radius * .75, .01, (x, y, z)).Forward();
        var flame = joint.Part(name, (x, y, z));
        flame.Limb(Paints.CyanLight, (x, y, z), (x, y, z - radius * 1.6), radius * .62, tip: 0, sides: 6);
        return flame;
    }

    static ClipBuilder Burning(this ClipBuilder clip, Joint flame, double length, int flickers) =>
        clip.Scale(flame, (0, (1.1, 1.1, length)), (1, (1.1, 1.1, length))).Pulse(flame, (0, 0, .22), flickers);
}
