/*
 * Provides one shared, cell-sized shape per special floor. The flat ones are FlatMesh faces,
 * layered by small height differences; Rough is a Model because its stones are solids. In Embers
 * the crust lies .02 above the glowing bed and stops at .46, so light shows at the edges and
 * between the plates.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The floors that do something to a machine, each looking like what it does.</summary>
public static class SurfaceMeshes
{
    public static Mesh Water { get; } = new FlatMesh().Patch(new Paint(Color.Hex(0x0c4a88), 0.4f), 1, 1, -.03).ToMesh();

    /// <summary>
    /// White leaves the colours of a belt texture unchanged, and the single patch spans that
    /// texture once.
    /// </summary>
    public static Mesh Belt { get; } = new FlatMesh().Patch(new Paint(Color.White, 0.4f), 1, 1, 0).ToMesh();

    /// <summary>
    /// The streaks lie .004 above the ice so that they don't flicker against it. Keep the corners
    /// in the same turning order: Face turns a downward normal up but leaves the triangle order as
    /// given.
    /// </summary>
    public static Mesh Ice { get; } =
        new FlatMesh()
            .Bevel(new Paint(Color.Hex(0x5a93b0), 0.15f), 1, -.03, .93, 0)
            .Patch(new Paint(Color.Hex(0x3c6a8a), 0.15f), .93, .93, 0)
            .Face(
                new Paint(Color.Hex(0x7fb4d0), 0.2f),
                (-.38, .004, -.02),
                (.02, .004, .38),
                (.14, .004, .38),
                (-.38, .004, -.14)
            )
            .Face(
                new Paint(Color.Hex(0x639ab8), 0.2f),
                (-.3, .004, -.24),
                (.24, .004, .3),
                (.28, .004, .3),
                (-.3, .004, -.28)
            )
            .ToMesh();

    /// <summary>Plates of crust over a glowing bed.</summary>
    public static Mesh Embers { get; } =
        new FlatMesh()
            .Patch(new Paint(Color.Hex(0xf0452c), 1), 1, 1, -.02)
            .Face(0x3a1a18, (-.46, 0, .46), (.08, 0, .46), (-.04, 0, .08), (-.46, 0, -.04))
            .Face(0x2e1616, (.17, 0, .46), (.46, 0, .46), (.46, 0, -.08), (.06, 0, .06))
            .Face(0x2e1616, (-.46, 0, -.13), (-.04, 0, -.02), (-.16, 0, -.46), (-.46, 0, -.46))
            .Face(0x451e1a, (.05, 0, -.04), (.46, 0, -.18), (.46, 0, -.46), (-.06, 0, -.46))
            .ToMesh();

    public static Model Rough { get; } =
        new(m =>
        {
            // Centred at -.02 and .04 high, the slab has its top at 0, where the stones stand.
            m.Box(0x3b3129, (1, .04, 1), (0, -.02, 0));
            (double X, double Z, double Size)[] stones =
            [
                (-.28, .27, .17),
                (.2, .3, .12),
                (.3, -.1, .18),
                (-.08, -.04, .1),
                (-.3, -.28, .13),
                (.08, -.34, .11),
            ];
            // A cone's centre at half its height puts its foot on the slab: size .1 gives height
            // .07 and centre .035. The turn follows x, so .3 gives 60 degrees and the stones don't
            // line up.
            foreach (var (x, z, size) in stones)
                m.Cone(x > 0 ? Brass.Shade(.45) : Steel.Shade(.5), size, size * .7, (x, size * .35, z), sides: 4)
                    .Turn(y: x * 200);
        });
}
