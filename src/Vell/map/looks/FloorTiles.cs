namespace Vell;

/// <summary>The plates of a plain floor: grey, so that the floor's colour tints them, with light in the seams.</summary>
public static class FloorTiles
{
    const double GrooveY = -0.025;
    const double MarkY = 0.004;
    const double SeamWidth = 0.032;

    static readonly Paint Plate = 0x272c36;
    static readonly Paint Seam = new Paint(new Color(0.34f, 0.34f, 0.34f)).Lit();
    static readonly Paint Lamp = new Paint(new Color(0.55f, 0.55f, 0.55f)).Lit();

    public static Mesh Plain { get; } = Plated(Plate).ToMesh();

    static readonly Mesh Dark = Plated(Plate.Shade(.88)).ToMesh();
    static readonly Mesh Covered = new FlatMesh().Patch(Plate.Shade(.5), 1, 1, GrooveY).ToMesh();

    static readonly Mesh[] Worked =
    [
        // a vent, a hatch, a pair of lamps and a cable duct
        Plated(Plate)
            .Patch(Plate.Shade(.5), .56, .07, MarkY, z: -.16)
            .Patch(Plate.Shade(.5), .56, .07, MarkY)
            .Patch(Plate.Shade(.5), .56, .07, MarkY, z: .16)
            .ToMesh(),
        Plated(Plate).Patch(Plate.Shade(.62), .6, .6, MarkY).Patch(Plate.Shade(1.03), .52, .52, MarkY * 2).ToMesh(),
        Plated(Plate.Shade(.88))
            .Patch(Lamp, .1, .035, MarkY, -.3, -.35)
            .Patch(Lamp, .1, .035, MarkY, -.16, -.35)
            .ToMesh(),
        Plated(Plate).Patch(Plate.Shade(.68), .14, .88, MarkY, x: .2).Patch(Seam, .025, .4, MarkY * 2, x: .2).ToMesh(),
    ];

    /// <summary>Mostly a quiet checker, with a worked plate in about every sixth cell.</summary>
    public static Mesh For(Int2 cell, EnumObjectType standing)
    {
        if (standing == EnumObjectType.Wall01)
            return Covered;
        var draw = cell.Scatter(Worked.Length * 6);
        return draw < Worked.Length ? Worked[draw]
            : (cell.X + cell.Y) % 2 == 0 ? Plain
            : Dark;
    }

    /// <summary>A bevelled plate with the seams on its north and west; its neighbours bring the other two.</summary>
    static FlatMesh Plated(Paint paint) =>
        new FlatMesh()
            .Patch(Seam, 1, SeamWidth, MarkY, z: .5)
            .Patch(Seam, SeamWidth, 1, MarkY, x: -.5)
            .Bevel(paint.Shade(.85), 1, GrooveY, .89, 0)
            .Patch(paint, .89, .89, 0);
}
