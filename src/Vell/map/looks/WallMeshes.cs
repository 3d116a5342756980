/*
 * Builds the wall models once and hands out their meshes by wall type. Block, Cabinet and Pipes
 * stand on the common Plinth and differ only above it; Pillar and Beacon have their own foot and
 * no shared band. The paints are greys and white, so a tint from the material decides the final
 * colour.
 */
namespace Vell;

/// <summary>The fixed walls: grey with white lights, which the floor's colour tints.</summary>
public static class WallMeshes
{
    static readonly Paint Body = 0x4a505e;
    static readonly Paint Cap = 0x5c6374;
    static readonly Paint Light = new Paint(Color.White).Lit();

    static readonly Model Block = new(m =>
    {
        Plinth(m);
        // The cap spans .64 to .90, starting exactly where the plinth's light ends.
        m.Box(Cap, (1, .26, 1), (0, .77, 0)).Taper(.8);
        m.Box(Cap.Shade(.82), (.56, .03, .56), (0, .91, 0));
    });

    static readonly Model Pillar = new(m =>
    {
        m.Box(Body, (1, .22, 1), (0, .11, 0)).Taper(.86);
        m.Cylinder(Cap, .42, .8, (0, .6, 0));
        m.Cylinder(Light, .44, .05, (0, .62, 0));
        // The parts stack without gaps: the column ends at 1.0, this head at 1.18, and the ring
        // rests on top.
        m.Cylinder(Cap, .5, .18, (0, 1.09, 0)).Taper(.78);
        m.Ring(Light.Shade(.7), .22, .17, .02, (0, 1.19, 0), sides: 8);
    });

    static readonly Model Cabinet = new(m =>
    {
        Plinth(m);
        m.Box(Cap, (.92, .36, .92), (0, .82, 0)).Taper(.94);
        m.Box(Body.Shade(.4), (.62, .02, .08), (0, 1.005, -.08)).Repeat(3, (0, 0, .16));
        m.Box(Light, (.1, .02, .08), (-.24, 1.005, -.28)).Repeat(2, (.16, 0, 0));
        m.Box(Light.Shade(.5), (.5, .14, .02), (0, .82, -.45));
    });

    static readonly Model Pipes = new(m =>
    {
        Plinth(m);
        // Laid along x at the full cell width, the pipes meet those of a neighbour on that side.
        m.Cylinder(Cap, .2, 1, (0, .8, -.23), sides: 6).Sideways().Repeat(2, (0, 0, .46));
        m.Box(Body.Shade(.7), (.18, .4, .96), (0, .82, 0));
        m.Box(Light, (.06, .02, .5), (0, 1.025, 0));
    });

    static readonly Model Beacon = new(m =>
    {
        m.Box(Body, (1, .5, 1), (0, .25, 0)).Taper(.8);
        m.Box(Cap, (.16, .5, .16), (.3, .72, .3)).Taper(.4).Around(4);
        m.Gem(Light.Shade(.85), .22, .7, (0, .92, 0));
    });

    public static Mesh Plain => Block.Mesh;

    /// <summary>
    /// Any value not listed, wall or not, gets the plain block, so a new type needs its own case to
    /// look different.
    /// </summary>
    public static Mesh Of(EnumObjectType wall) =>
        wall switch
        {
            EnumObjectType.Wall08 => Pillar.Mesh,
            EnumObjectType.Wall09 => Cabinet.Mesh,
            EnumObjectType.Wall10 => Pipes.Mesh,
            EnumObjectType.Wall11 => Beacon.Mesh,
            _ => Plain,
        };

    /// <summary>The lower part that all square walls share, so that their band of light runs unbroken.</summary>
    static void Plinth(Joint m)
    {
        m.Box(Body, (1, .58, 1), (0, .29, 0));
        // The band is .01 wider than the body, so it stands out .005 per side instead of
        // flickering in the same plane.
        m.Box(Light, (1.01, .06, 1.01), (0, .61, 0));
    }
}
