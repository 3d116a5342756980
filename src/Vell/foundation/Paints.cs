/*
 * Holds the shared palette as fixed values, which other code brings in with a static using. The
 * glowing paints are derived from the plain ones, so a change to a plain colour carries over to
 * its glowing form.
 */
namespace Vell;

/// <summary>The colours of the tower, for models and particles. Those ending in Light glow.</summary>
public static class Paints
{
    public static readonly Paint Cyan = 0x38e1ff;
    public static readonly Paint Red = 0xff4d5e;
    public static readonly Paint Amber = 0xffb43a;
    public static readonly Paint Green = 0x5cff9d;
    public static readonly Paint Violet = 0xc58bff;
    public static readonly Paint White = 0xeaf2ff;
    public static readonly Paint Orange = 0xff7a2f;
    public static readonly Paint Yellow = 0xffe27a;
    public static readonly Paint Pink = 0xff6fb5;

    public static readonly Paint Silver = 0xd5dfee;
    public static readonly Paint Gold = 0xffc94a;
    public static readonly Paint Brass = 0xe3b95e;
    public static readonly Paint Steel = 0xa3b3cc;
    public static readonly Paint Slate = 0x62749a;
    public static readonly Paint Gunmetal = 0x3a465e;
    public static readonly Paint Soot = 0x1c2230;

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay below the colours
    /// they are made from, or Lit would be called on a value not yet set.
    /// </summary>
    public static readonly Paint CyanLight = Cyan.Lit();
    public static readonly Paint RedLight = Red.Lit();
    public static readonly Paint AmberLight = Amber.Lit();
    public static readonly Paint GreenLight = Green.Lit();
    public static readonly Paint VioletLight = Violet.Lit();
    public static readonly Paint WhiteLight = White.Lit();
}
