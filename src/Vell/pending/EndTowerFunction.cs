/*
 * Adds EndTowerFunction to CommonMethods; either value of clear has the same result.
 */
namespace Vell;

public static partial class CommonMethods
{
    public static void EndTowerFunction(bool clear) { }
}
