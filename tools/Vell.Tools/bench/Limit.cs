namespace Vell.Tools;

/// <summary>
/// A limit that stands between the plain game's worst reading of its figure, quiet and on a busy machine, and the
/// reading of the smallest slowdown it must catch, with as much room on either side: the game as it is passes on the
/// next machine, and the slowdown fails there too.
/// </summary>
public static class Limit
{
    /// <summary>Halfway in the ratio, for a ratio or an amount that a slower machine scales: the geometric mean.</summary>
    public static double Between(double plain, double planted) => Math.Sqrt(plain * planted);

    /// <summary>Halfway, for a count, which may be nought: the plain game's worst count may be met, the slowdown's not.</summary>
    public static int Between(int plain, int planted) => (plain + planted) / 2;

    /// <summary>The worst plain reading plus a margin, the form of the limits not yet set between.</summary>
    public static double From(double worst, double margin) => worst + margin;

    /// <summary>The worst plain count plus a margin, the form of the limits not yet set between.</summary>
    public static int From(int worst, int margin) => worst + margin;
}
