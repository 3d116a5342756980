/*
 * Turns a colour and a few scale arguments into Emitter settings. Most of the scaling happens
 * here: a radius or reach is multiplied into speeds, and in many layers into sizes or spawn radii
 * too, so one recipe serves effects of different size. Blast and Impact stack the single layers
 * into arrays for one combined effect. The methods hold no state, and a call builds its emitters
 * anew.
 */
using static Vell.Engine.ParticleLook;
using static Vell.Paints;

namespace Vell;

/// <summary>Ready-made particle layers. Bursts fire once; streams run for as long as their system emits.</summary>
public static class Fx
{
    /// <summary>
    /// Puffs take no colour argument, so the smoke stays this same translucent shade whatever
    /// colour the blast has.
    /// </summary>
    static readonly Color SmokeColor = Color.Hex(0x4a5266, .6f);

    /// <summary>
    /// The size curve peaks at 1, so the size passed in is the largest the glow gets, not the one
    /// it starts with.
    /// </summary>
    public static Emitter Flash(Color color, double size, double life = .16) =>
        new(Glow, color)
        {
            Burst = 1,
            Life = life,
            Size = size,
            SizeCurve = new(.7, 1, .8),
            AlphaCurve = Curve.Fall,
        };

    /// <summary>
    /// The size curve ends at 0, so the flare shrinks to nothing and needs no alpha curve to
    /// vanish.
    /// </summary>
    public static Emitter Twinkle(Color color, double size, double life = .2) =>
        new(Flare, color)
        {
            Burst = 1,
            Life = life,
            Size = size,
            SizeCurve = new(.6, 1, .6, 0),
            Spin = 160,
        };

    /// <summary>
    /// Reach scales the spawn radius and the speed but not the specks: a reach of 2 gives a radius
    /// of 0.5 and speeds from 8 to 18. The drag brakes those speeds, so reach is a scale and not an
    /// exact distance.
    /// </summary>
    public static Emitter Sparks(Color color, int count, double reach) =>
        new(Spark, Color.Lerp(color, White, .4f))
        {
            EndColor = color,
            Burst = count,
            Life = (.25, .45),
            Size = (.06, .11),
            Shape = EmitterShape.Dome,
            Radius = reach * .25,
            Speed = (reach * 4, reach * 9),
            Drag = 6,
            Gravity = 3,
        };

    /// <summary>A flat ring that spreads to this radius.</summary>
    public static Emitter Shockwave(Color color, double radius, double life = .4) =>
        new(Ring, color)
        {
            Burst = 1,
            Life = life,
            Size = radius * 2,
            SizeCurve = Curve.Spread,
            AlphaCurve = new(1, .8, 0),
        };

    /// <summary>
    /// Less drag and more gravity than Sparks, 3 and 7 against 6 and 3, let the pieces keep their
    /// speed longer and drop harder. Only the speed follows reach.
    /// </summary>
    public static Emitter Chunks(Color color, int count, double reach) =>
        new(Debris, color)
        {
            Burst = count,
            Life = (.6, .9),
            Size = (.1, .22),
            Shape = EmitterShape.Dome,
            Radius = .25,
            Speed = (reach * 2, reach * 4.5),
            Drag = 3,
            Gravity = 7,
        };

    /// <summary>
    /// Negative gravity makes the smoke rise. With a radius of 2, puffs measure 2 to 3.2 and start
    /// within 0.6 of the centre.
    /// </summary>
    public static Emitter Puffs(int count, double radius) =>
        new(Smoke, SmokeColor)
        {
            Burst = count,
            Life = (.6, .9),
            Size = (radius, radius * 1.6),
            Shape = EmitterShape.Dome,
            Radius = radius * .3,
            Speed = (radius, radius * 2.4),
            Drag = 4,
            Gravity = -1.2,
            SizeCurve = Curve.Spread,
            AlphaCurve = Curve.Swell,
        };

    /// <summary>
    /// Ten large glows start close together and overlap into one ball: a radius of 2 gives sizes
    /// from 1.8 to 2.8 within 0.4 of the centre.
    /// </summary>
    public static Emitter Fireball(Color color, double radius) =>
        new(Glow, Color.Lerp(color, White, .45f))
        {
            EndColor = color,
            Burst = 10,
            Life = (.35, .6),
            Size = (radius * .9, radius * 1.4),
            Shape = EmitterShape.Dome,
            Radius = radius * .2,
            Speed = (radius * 2, radius * 4.5),
            Drag = 7,
            Gravity = -2,
            SizeCurve = new(.5, 1, .9, .5),
        };

    /// <summary>A whole explosion of this radius, 0.9 s long. Its bright part is over in half a second.</summary>
    public static Emitter[] Blast(Color color, double radius) =>
        [
            Fireball(color, radius),
            Puffs(6, radius),
            Flash(Color.Lerp(color, White, .5f), radius * 3),
            Shockwave(color, radius * 1.2),
            Sparks(color, 18, radius * 1.4),
        ];

    /// <summary>
    /// Sparks live longest, at most 0.45 s, so they set how long the impact lasts. The default
    /// reach gives a flash of size 1.54 around a twinkle of 1.4.
    /// </summary>
    public static Emitter[] Impact(Color color, double reach = .7) =>
        [Sparks(color, 14, reach), Flash(color, reach * 2.2, .2), Twinkle(White, reach * 2, .16)];

    /// <summary>A stream that stays behind a moving thing.</summary>
    public static Emitter Trail(Color color, double size, double life = .3) =>
        new(Glow, color)
        {
            Rate = 60,
            Life = life,
            Size = size,
            Speed = (0, .4),
            SizeCurve = Curve.Fall,
            InWorld = true,
        };

    /// <summary>A stream of fire along a direction.</summary>
    public static Emitter Jet(Color color, Triple direction, double length, double size) =>
        new(Glow, Color.Lerp(color, White, .45f))
        {
            EndColor = color,
            Rate = 50,
            Life = .3,
            Size = (size * .8, size * 1.2),
            Shape = EmitterShape.Cone,
            Direction = direction,
            Spread = 10,
            Speed = (length * 2.4, length * 3.3),
            SizeCurve = new(.6, 1, .4),
        };

    /// <summary>A stream of specks that rise from a disc.</summary>
    public static Emitter Motes(Color color, double radius, double rate = 20) =>
        new(Spark, color)
        {
            Rate = rate,
            Life = (.4, .7),
            Size = (.04, .08),
            Shape = EmitterShape.Cone,
            Radius = radius,
            Speed = (1.2, 2.6),
            AlphaCurve = Curve.Swell,
        };

    /// <summary>A stream of sparks drawn into a point: a wind-up.</summary>
    public static Emitter Gather(Color color, double radius) =>
        new(Spark, color)
        {
            Rate = 50,
            Life = .3,
            Size = (.04, .07),
            Radius = radius,
            Speed = -radius / .3,
            AlphaCurve = new(0, 1, 1),
        };
}
