/*
 * Maps a particle's progress through life to a factor by interpolating linearly between its keys.
 */
namespace Vell.Engine;

/// <summary>A value over a lifetime, running straight between evenly spaced keys.</summary>
public sealed class Curve(params double[] keys)
{
    public static readonly Curve Steady = new(1);
    public static readonly Curve Fall = new(1, 0);
    public static readonly Curve LateFall = new(1, 1, .8, 0);
    public static readonly Curve Swell = new(0, 1, .8, .4, 0);
    public static readonly Curve Spread = new(.15, .58, .8, .92, .98, 1);
    public static readonly Curve Gather = new(1, .9, .6, .05);

    public float At(float progress)
    {
        // With five keys, as in Swell, progress .3 gives position 1.2, a fifth of the way from 1
        // to .8: .96. At progress 1 the index is already the last key, so the next one is capped.
        var position = Math.Clamp(progress, 0, 1) * (keys.Length - 1);
        var index = (int)position;
        return (float)double.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], position - index);
    }

    public Curve Times(double factor) => new(Array.ConvertAll(keys, key => key * factor));
}
