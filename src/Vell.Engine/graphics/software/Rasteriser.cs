using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>Fills a drawing's triangles without any graphics device. Colours are kept multiplied by their alpha.</summary>
/// <remarks>
/// Its buffers are its own, megabytes large. One that draws again and again is kept by its user; a shared pool would
/// instead keep copies for each core and give them back only after a while, so that what the game holds would depend on
/// how fast the machine ran.
/// </remarks>
sealed class Rasteriser(int width, int height)
{
    /// <summary>Added light hides this much of what is behind it, which keeps its hue.</summary>
    const float LightCover = 0.7f;

    readonly Vector4[] _colors = GC.AllocateUninitializedArray<Vector4>(width * height);
    readonly float[] _depths = GC.AllocateUninitializedArray<float>(width * height);

    public int Width => width;
    public int Height => height;

    /// <summary>Comes before any drawing, since the buffers hold whatever was there before.</summary>
    public void Fill(Vector4 color) => _colors.AsSpan().Fill(color);

    public void Draw(ViewDrawing drawing)
    {
        Array.Fill(_depths, 1);
        var matrix = drawing.View.Matrix;
        Span<Corner> corners = stackalloc Corner[3];
        Span<Corner> clipped = stackalloc Corner[4];
        foreach (var batch in drawing.Batches)
            for (var first = 0; first < batch.Vertices.Length; first += 3)
            {
                for (var i = 0; i < 3; i++)
                {
                    var vertex = batch.Vertices[first + i];
                    corners[i] = new Corner(Vector4.Transform(vertex.Position, matrix), vertex.Color, vertex.Uv);
                }
                var count = ClipAtNearPlane(corners, clipped);
                for (var i = 2; i < count; i++)
                    FillTriangle(clipped[0], clipped[i - 1], clipped[i], batch);
            }
    }

    /// <summary>Sets each pixel of a picture to the mean of a square of samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture ResolveInto(Texture picture)
    {
        var samplesAcross = width / picture.Width;
        Array.Clear(picture.Pixels);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var sum = Vector4.Zero;
            for (var row = 0; row < samplesAcross; row++)
                foreach (
                    var sample in _colors.AsSpan((y * samplesAcross + row) * width + x * samplesAcross, samplesAcross)
                )
                    sum += sample;
            if (sum.W > 0)
                picture.SetPixel(
                    x,
                    y,
                    new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (samplesAcross * samplesAcross))
                );
        }
        return picture;
    }

    static int ClipAtNearPlane(ReadOnlySpan<Corner> corners, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Clip.Z >= 0)
                kept[count++] = from;
            if (from.Clip.Z >= 0 != to.Clip.Z >= 0)
                kept[count++] = from.Towards(to, from.Clip.Z / (from.Clip.Z - to.Clip.Z));
        }
        return count;
    }

    // A screen asks for all its icons in one frame, long before the runtime would optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillTriangle(in Corner a, in Corner b, in Corner c, DrawBatch batch)
    {
        var (pa, pb, pc) = (ToPixel(a), ToPixel(b), ToPixel(c));
        var area = Edge(pa, pb, pc);
        if (!float.IsNormal(area))
            return;
        var low = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(width - 1, height - 1));
        var nearness = Vector3.One / new Vector3(a.Clip.W, b.Clip.W, c.Clip.W);
        var depths = new Vector3(a.Clip.Z, b.Clip.Z, c.Clip.Z) * nearness;
        var isSilhouette = batch.Kind == BatchKind.Silhouette;

        // A silhouette, as on the device, leaves every other row out and neither tests nor sets depth.
        for (var y = (int)low.Y; y <= high.Y; y++)
        for (var x = (int)low.X; x <= high.X; x++)
        {
            if (isSilhouette && y % 2 == 1)
                break;
            // Slightly off centre, so that no sample lies exactly on the edge two triangles share.
            var point = new Vector2(x + 0.503f, y + 0.497f);
            var weights = new Vector3(Edge(pb, pc, point), Edge(pc, pa, point), Edge(pa, pb, point)) / area;
            if (weights.X < 0 || weights.Y < 0 || weights.Z < 0)
                continue;
            var depth = Vector3.Dot(weights, depths);
            if (isSilhouette)
            {
                _colors[y * width + x] = a.Color with { W = 1 };
                continue;
            }
            if (depth > _depths[y * width + x])
                continue;

            weights = weights * nearness / Vector3.Dot(weights, nearness);
            var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
            if (batch.Texture is { } texture)
                color *= Sample(texture, a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z);
            Blend(y * width + x, color, depth, batch.Blend);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Blend(int pixel, Vector4 color, float depth, BlendMode mode)
    {
        ref var under = ref _colors[pixel];
        var solid = color with { W = 1 };
        switch (mode)
        {
            case BlendMode.Opaque:
                (under, _depths[pixel]) = (solid, depth);
                break;
            case BlendMode.Transparent:
                under = Vector4.Lerp(under, solid, color.W);
                break;
            default:
                var cover = LightCover * color.W * Math.Max(color.X, Math.Max(color.Y, color.Z));
                under = Vector4.Min(under * (1 - cover) + solid * color.W, Vector4.One);
                break;
        }
    }

    static Vector4 Sample(Texture texture, Vector2 uv) =>
        texture
            .GetPixel(
                (int)((uv.X - MathF.Floor(uv.X)) * texture.Width),
                (int)((uv.Y - MathF.Floor(uv.Y)) * texture.Height)
            )
            .ToVector();

    static float Edge(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    Vector2 ToPixel(in Corner corner) =>
        (corner.Clip.AsVector2() / corner.Clip.W + Vector2.One) / 2 * new Vector2(width, height);

    readonly record struct Corner(Vector4 Clip, Vector4 Color, Vector2 Uv)
    {
        public Corner Towards(Corner other, float share) =>
            new(
                Vector4.Lerp(Clip, other.Clip, share),
                Vector4.Lerp(Color, other.Color, share),
                Vector2.Lerp(Uv, other.Uv, share)
            );
    }
}
