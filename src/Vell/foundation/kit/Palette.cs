namespace Vell;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>The player, and the main action of a screen.</summary>
    public static readonly Color Cyan = Color.Hex(0x38e1ff);

    /// <summary>Danger and damage.</summary>
    public static readonly Color Red = Color.Hex(0xff4d5e);

    /// <summary>Pickups, prices and gold.</summary>
    public static readonly Color Amber = Color.Hex(0xffb43a);

    /// <summary>HP, repair and the goal.</summary>
    public static readonly Color Green = Color.Hex(0x5cff9d);

    /// <summary>Status effects.</summary>
    public static readonly Color Violet = Color.Hex(0xc58bff);
    public static readonly Color Silver = Color.Hex(0xc4d2e8);

    public static readonly Color Text = Color.Hex(0xeaf2ff);
    public static readonly Color Quiet = Color.Hex(0x8fa6c8);

    public static readonly Color Backdrop = Color.Hex(0x05080f);
    public static readonly Color Panel = Color.Hex(0x0a1322);
    public static readonly Color Control = Color.Hex(0x111e35);
    public static readonly Color Track = Color.Hex(0x1b2842);
    public static readonly Color Line = Color.Hex(0x2b4a70);
}
