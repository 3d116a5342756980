/*
 * A single flat quad hung below the floor shows a painted texture repeated across it, unlit and
 * casting no shadows. Build assembles the object from two static fields: the mesh, whose corners
 * come from Corner, and the texture, whose pixels come from PaintBay. Static fields initialise in
 * the order they are written, so the colours must stay above the texture whose painter reads them.
 */
namespace Vell;

/// <summary>What is seen beyond a floor's walls: the dim machinery of the tower, far below.</summary>
static class TowerShaft
{
    const float Depth = 11;
    const float HalfSide = 220;
    const float TileSide = 22;
    const int TilePixels = 256;
    const int BaysPerTile = 4;

    static readonly Color Dark = Color.Hex(0x060a14);
    static readonly Color Plate = Color.Hex(0x0a1425);
    static readonly Color Girder = Color.Hex(0x12284a);
    static readonly Color Lamp = Color.Hex(0x2a7fa8);

    static readonly Texture Machinery = Texture.Paint(TilePixels, TilePixels, PaintBay);
    static readonly Mesh Plane = new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);

    public static SceneObject Build() =>
        new SceneObject("Background")
            .At(0, -Depth, 0)
            .With(
                new MeshRenderer
                {
                    Mesh = Plane,
                    SharedMaterial = new Material("Background") { IsLit = false, Texture = Machinery },
                    Shadows = ShadowMode.Off,
                },
                new MobileBackGround()
            );

    /// <summary>
    /// Corners lie 220 units out and the texture coordinates run from -10 to 10, so the plane
    /// carries 20 tiles of 22 units each way, and a bay is 5.5 units wide.
    /// </summary>
    static Vertex Corner(float x, float z) =>
        new(new Vector3(x, 0, z) * HalfSide, Vector3.Up, Color.White, Uv: new Vector2(x, z) * (HalfSide / TileSide));

    /// <summary>Girders frame square bays. Some bays are plated over, and some of those carry a row of lamps.</summary>
    static Color PaintBay(float u, float v)
    {
        var (column, row) = ((int)(u * BaysPerTile), (int)(v * BaysPerTile));
        var inBay = new Vector2(u * BaysPerTile - column, v * BaysPerTile - row) - new Vector2(0.5f);
        float fromMiddle = MathF.Max(MathF.Abs(inBay.X), MathF.Abs(inBay.Y));
        // Column 1, row 2 gives 5 + 6 + 2 = 13, and 13 % 4 = 1, a bay with lamps. Kind 3 has no
        // branch of its own and stays plain plate.
        int kind = (column * 5 + row * 3 + column * row) % 4;

        if (fromMiddle > 0.475f)
            return Girder;
        if (kind == 0)
            return MathF.Abs(MathF.Abs(inBay.X) - MathF.Abs(inBay.Y)) < 0.02f ? Plate : Dark;
        if (
            kind == 1
            && MathF.Abs(inBay.Y - 0.28f) < 0.015f
            && MathF.Abs(inBay.X) < 0.3f
            && MathX.Repeat(inBay.X, 0.125f) < 0.05f
        )
            return Lamp;
        if (kind == 2 && MathF.Abs(inBay.Length() - 0.26f) < 0.015f)
            return Girder;
        return fromMiddle < 0.41f ? Plate : Dark;
    }
}
