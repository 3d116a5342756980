namespace Vell.Tools;

/// <summary>
/// A limit set from the plain game's own spread: the worst reading of its figure in the plain rounds, quiet and beside a
/// loop of the tests, plus a margin that the slowdowns it guards against exceed.
/// </summary>
public static class Limit
{
    public static double From(double worst, double margin) => worst + margin;

    public static int From(int worst, int margin) => worst + margin;
}
