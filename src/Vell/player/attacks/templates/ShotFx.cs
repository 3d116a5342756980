using static Vell.Engine.ParticleLook;
using static Vell.Paints;

namespace Vell;

/// <summary>The particle layers that shots of both sides share.</summary>
public static class ShotFx
{
    /// <summary>The flame and smoke of a rocket motor.</summary>
    public static Emitter[] Exhaust(Color color, double size) =>
        [
            Fx.Jet(color, (0, 0, -1), size * 2.5, size) with
            {
                Offset = (0, 0, -size),
            },
            new(Smoke, Steel.Color.WithAlpha(.35f))
            {
                Rate = 40,
                Life = .5,
                Size = size * 1.3,
                Speed = (0, .3),
                SizeCurve = Curve.Spread,
                AlphaCurve = Curve.Fall,
                InWorld = true,
            },
        ];

    /// <summary>Fire that is left hanging in the air.</summary>
    public static Emitter Flames(Color color, double size, double rate = 50) =>
        Fx.Trail(Yellow, size) with
        {
            EndColor = color,
            Rate = rate,
            Gravity = -3,
            Radius = size / 5,
        };

    public static Emitter Glitter(Color color, double size = .3) =>
        new(Flare, color)
        {
            Rate = 24,
            Life = .35,
            Size = size,
            Radius = .15,
            Speed = (0, .8),
            Spin = 300,
            SizeCurve = Curve.Fall,
            InWorld = true,
        };

    /// <summary>Sparks that spit out on all sides.</summary>
    public static Emitter Crackle(Color color, double reach) =>
        new(Spark, color)
        {
            Rate = 60,
            Life = .12,
            Size = .05,
            Speed = (reach * 5, reach * 9),
        };

    /// <summary>A single particle that stays as it is. It suits a looping system of the same life.</summary>
    public static Emitter Steady(ParticleLook look, Color color, double size, double life = 1) =>
        new(look, color)
        {
            Burst = 1,
            Life = life,
            Size = size,
            AlphaCurve = Curve.Steady,
        };

    /// <summary>Rings that close in on their centre.</summary>
    public static Emitter ClosingRings(Color color, double radius, double life) =>
        new(Ring, color)
        {
            Rate = 3 / life,
            Life = life,
            Size = radius * 2,
            SizeCurve = Curve.Fall,
            AlphaCurve = Curve.Swell,
        };

    /// <summary>A column of fire that rises from a disc.</summary>
    public static Emitter Column(Color color, double radius, double height) =>
        Fx.Jet(color, (0, 1, 0), height * .7, radius * 1.1) with
        {
            Color = Orange.Color.WithAlpha(.7f),
            Radius = radius * .7,
            Rate = 70,
            Life = .5,
            Spread = 4,
        };
}
