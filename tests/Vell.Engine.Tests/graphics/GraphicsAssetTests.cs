/*
 * Exercises materials, PNG coding, mesh combining and model pictures, each test building its own
 * input and reading the result back.
 */
namespace Vell.Engine.Tests;

public sealed class GraphicsAssetTests
{
    [Fact]
    public void A_renderers_own_material_leaves_the_shared_one_alone()
    {
        var renderer = new MeshRenderer();

        renderer.Material.SetFloat("_FlashRate03", 1);
        renderer.Material.SetFloat("_Unheard", 1);

        Assert.Equal(1, renderer.Material.GetFloat("_FlashRate03"));
        // Writing a name the material doesn't have raises no error: the 1 set above is dropped and
        // reads as 0.
        Assert.Equal(0, renderer.Material.GetFloat("_Unheard"));
        Assert.Equal(0, Material.Lit.GetFloat("_FlashRate03"));
        Assert.Throws<InvalidOperationException>(() => Material.Lit.Alpha = 0);
    }

    [Fact]
    public void A_picture_keeps_its_rows_and_alpha_through_a_file()
    {
        var picture = new Texture(2, 3);
        picture.SetPixel(1, 0, new Color(1, 0.2f, 0, 0.9f));

        var file = picture.EncodePng();

        Assert.Equal(picture.Pixels, Texture.Decode(file)!.Pixels);
        // The file's last four bytes are its last pixel, whose red is 255 here. So row 0 of a
        // picture is written as the bottom row of the PNG.
        Assert.Equal(255, StbImageSharp.ImageResult.FromMemory(file).Data[^4]);
        // Twenty bytes end inside the PNG header; damaged or empty data must give null, not an
        // exception.
        Assert.Null(Texture.Decode(file[..20]));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void Combining_places_each_mesh_and_goes_beyond_sixteen_bit_indices()
    {
        const int Count = 2000;
        var turn = Matrix4x4.CreateRotationY(MathF.PI / 2);

        var row = Mesh.Combine(
            Enumerable
                .Range(0, Count)
                .Select(x => new MeshPlacement(Mesh.Cube, turn * Matrix4x4.CreateTranslation(x, 0, 0)))
        );

        Assert.Equal(Count * 12, row.TriangleCount);
        Assert.Equal(Count, row.Bounds.Size.X, tolerance: 0.01);
        var last = row.Vertices[row.Indices[^1]];
        // The last cube stands at x = 1999, so its left face is at 1998.5. That face looked along
        // -Z before the quarter turn, which shows that normals turn too and that turning comes
        // before moving.
        Assert.Equal(Count - 1.5, last.Position.X, tolerance: 0.01);
        Assert.Equal(-1, last.Normal.X, tolerance: 0.01);
    }

    [Fact]
    public void A_model_fills_its_picture_wherever_it_stands_with_soft_edges_and_clear_corners()
    {
        var picture = ModelPicture.Of(
            () => new SceneObject("Box").With(new MeshRenderer { Mesh = Mesh.Cube }).At(40, -7, 3),
            size: 32
        );

        var alphas = picture.Pixels.Where((_, index) => index % Texture.BytesPerPixel == 3).ToList();

        Assert.Equal(0, alphas[0]);
        // At least 512 of the 1024 pixels must be opaque, though the box stands far from the
        // origin.
        Assert.InRange(alphas.Count(alpha => alpha == 255), 32 * 32 / 2, 32 * 32);
        Assert.Contains(alphas, alpha => alpha is > 0 and < 255);
    }
}
