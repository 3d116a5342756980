using System.Collections.Frozen;
using static Vell.Paints;
using Id = Vell.Constant.EnumItemId;

namespace Vell;

/// <summary>A model for every item, about one unit across, centred on its origin and made to be seen from -z.</summary>
public static partial class ItemModels
{
    /// <summary>How far long things lean to the right, so that they fill a square icon.</summary>
    const double Lean = -40;

    static readonly FrozenDictionary<Id, Model> Models = Goods()
        .Concat(Tools())
        .Concat(Guns())
        .Concat(Beams())
        .Concat(Specials())
        .ToFrozenDictionary(entry => entry.Id, entry => new Model(entry.Build));

    public static IEnumerable<Id> Ids => Models.Keys;

    public static Model Of(Id id) => Models[id];

    readonly record struct Entry(Id Id, Action<ModelBuilder> Build);

    /// <summary>A stroke in the picture's plane.</summary>
    static Shape Stroke(Joint m, Paint paint, double width, params (double X, double Y)[] path) =>
        m.Tube(paint, [.. path.Select(point => (Triple)(point.X, point.Y, 0))], width, sides: 6);

    static Shape Arrowhead(Joint m, Paint paint, double size, Triple at) =>
        m.Panel(paint, size * .5, [(0, size), (size * .8, -size * .6), (0, -size * .2), (-size * .8, -size * .6)], at);

    static Shape Star(
        Joint m,
        Paint paint,
        int points,
        double outer,
        double inner,
        double thickness,
        Triple at = default
    ) =>
        m.Panel(
            paint,
            thickness,
            [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, i * 180.0 / points))],
            at
        );

    static Shape Fire(Joint m, Paint paint, double size, Triple at, double thickness = .2) =>
        m.Panel(
                paint,
                thickness / size,
                [
                    (0, -.5),
                    (.24, -.42),
                    (.37, -.18),
                    (.33, .2),
                    (.19, .04),
                    (.13, .3),
                    (-.04, .56),
                    (-.14, .16),
                    (-.26, .27),
                    (-.37, -.14),
                    (-.25, -.42),
                ],
                at
            )
            .Scale(size);

    static void Sight(Joint m, Paint paint, double radius, Triple at)
    {
        m.Torus(paint, radius, .035, at).Forward();
        m.Box(paint, (.05, radius * .8, .06), at).Move((0, radius, 0)).Around(4, at, (0, 0, 1));
    }

    /// <summary>The point at this distance and this many degrees clockwise from straight up.</summary>
    static (double X, double Y) Polar(double radius, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (sin * radius, cos * radius);
    }

    static Triple[] Trace(int points, Func<double, Triple> at) =>
        [.. Enumerable.Range(0, points).Select(i => at(i / (points - 1.0)))];
}
