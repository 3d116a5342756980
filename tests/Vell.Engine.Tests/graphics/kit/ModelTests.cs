/*
 * Builds small models from part descriptions and checks the meshes and joints that come out. The
 * solids share one table of build steps and expected volumes, and a single theory measures them
 * all. The other tests call Create, which turns a model into scene objects and is where clips are
 * checked against joints.
 */
namespace Vell.Engine.Tests;

public sealed class ModelTests
{
    const int Grey = 0x808080;

    /// <summary>
    /// Volumes are worked out by hand. A taper to 0 leaves a third of 27, which is 9. Four sides at
    /// radius 1 make a square of area 2, so the limb, 5 long from (1, 1, 1) to (4, 5, 1), holds 10.
    /// The ring is 8 - 2 = 6, and the concave plate 9 less a 1 by 2 notch.
    /// </summary>
    static readonly Dictionary<string, (Action<ModelBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Grey, (1, 2, 3), (5, 0, 0)).Turn(10, 20, 30), 6),
        ["pyramid"] = (m => m.Box(Grey, 3).Taper(0), 9),
        ["wedge"] = (m => m.Wedge(Grey, (1, 2, 3)), 3),
        ["mirrored"] = (m => m.Box(Grey, 1, (2, 0, 0)).Mirror(), 2),
        ["radial"] = (m => m.Box(Grey, 1, (3, 0, 0)).Around(5), 5),
        ["pair"] = (m => m.Pair("Arm", (1, 0, 0)).Box(Grey, 1, (2, 0, 0)), 2),
        ["cylinder"] = (m => m.Cylinder(Grey, 1, 2, sides: 4), 4),
        ["ring"] = (m => m.Ring(Grey, 2, 1, 1, sides: 4), 6),
        ["limb"] = (m => m.Limb(Grey, (1, 1, 1), (4, 5, 1), 1, sides: 4), 10),
        ["concave"] = (m => m.Plate(Grey, 1, [(0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)]), 7),
        ["clockwise"] = (m => m.Panel(Grey, 1, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)]), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Summed over a closed surface with outward normals, the pyramids on its faces give its volume.
        var mesh = new Model(Solids[name].Build).Mesh;
        // Adding One shifts the origin. A closed surface gives the same sum wherever the origin
        // is, but a missing face whose plane runs through the origin would otherwise go unnoticed.
        var volume = mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Sum(face =>
                Vector3.Dot(face[0].Position + Vector3.One, face[0].Normal)
                * Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length()
                / 6
            );

        Assert.Equal(Solids[name].Volume, volume, tolerance: .001);
    }

    [Fact]
    public void A_pair_and_what_hangs_from_it_is_built_on_both_sides_from_shared_meshes()
    {
        // Places are given in the model's space, not the parent's: the hand ends at (2, 1, 3), not
        // at (3, 2, 3).
        var model = new Model(m => m.Pair("Arm", (1, 1, 0)).Part("Hand", (2, 1, 3)).Box(Grey, .5, (2, 1, 3)));
        var (first, second) = (model.Create(), model.Create());

        Assert.Equal(new Vector3(2, 1, 3), first.Joint("HandR").Transform.Position);
        Assert.Equal(new Vector3(-2, 1, 3), first.Joint("HandL").Transform.Position);
        var hand = first.Joint("HandL").Require<MeshRenderer>().Mesh!;
        // The box is centred on its joint, and mesh points are kept relative to the joint, so the
        // centre comes out as zero.
        Assert.Equal(Vector3.Zero, hand.Bounds.Center);
        Assert.Same(hand, second.Joint("HandL").Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void A_clip_that_names_no_joint_is_refused()
    {
        var model = new Model(m => m.Loop("Idle", 1).Bob("Tial", 1));

        Assert.Contains("Tial", Assert.Throws<InvalidOperationException>(() => model.Create()).Message);
    }
}
