namespace Vell.Engine;

/// <summary>Icons and portraits, drawn from models without a graphics device.</summary>
public static class ModelPicture
{
    const int SamplesAcross = 3;
    const float Margin = 1.08f;

    /// <summary>Pictures are made on whichever core first needs them, so the kept rasteriser is used by one at a time.</summary>
    static readonly Lock KeptLock = new();
    static Rasteriser? _kept;

    /// <summary>
    /// A see-through picture that the model fills, drawn when first needed. The camera looks along the yaw and down by the
    /// pitch, so a yaw of 180 degrees shows the model's front.
    /// </summary>
    public static Texture Of(Func<SceneObject> buildModel, int size = 128, float yaw = 150, float pitch = 25) =>
        Texture.Lazy(
            size,
            size,
            () =>
                Draw(
                    buildModel(),
                    size,
                    Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0)
                )
        );

    static byte[] Draw(SceneObject model, int size, Quaternion rotation)
    {
        var parts = PartsOf(model).ToList();
        var view = Framing(parts, rotation, size * SamplesAcross);
        var painter = new ViewPainter();
        painter.Begin(view, Lighting.Portrait(view), Backdrop.Clear);
        foreach (var part in parts)
            part.Draw(painter);

        var picture = new Texture(size, size);
        lock (KeptLock)
        {
            var rasteriser = KeptRasteriser(size * SamplesAcross);
            rasteriser.Fill(Vector4.Zero);
            rasteriser.Draw(painter.End());
            return rasteriser.ResolveInto(picture).Pixels;
        }
    }

    /// <summary>Megabytes for every picture, so one is kept: a new one each time left that much garbage per icon.</summary>
    static Rasteriser KeptRasteriser(int across) =>
        _kept is { } kept && kept.Width == across && kept.Height == across
            ? kept
            : _kept = new Rasteriser(across, across);

    static IEnumerable<MeshRenderer> PartsOf(SceneObject model)
    {
        if (
            model.Get<MeshRenderer>() is { Enabled: true, Mesh: not null, Shadows: not ShadowMode.ShadowsOnly } renderer
        )
            yield return renderer;
        foreach (var part in model.Children.Where(child => child.IsActiveSelf).SelectMany(PartsOf))
            yield return part;
    }

    static View Framing(List<MeshRenderer> parts, Quaternion rotation, int size)
    {
        var bounds = MeshBounds.Nothing;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        foreach (var part in parts)
        {
            var matrix = part.Transform.Matrix * toView;
            foreach (var vertex in part.Mesh!.Vertices)
                bounds = bounds.Including(Vector3.Transform(vertex.Position, matrix));
        }
        if (bounds == MeshBounds.Nothing)
            bounds = Mesh.Cube.Bounds;

        var lens = new Lens(
            IsOrthographic: true,
            Math.Max(bounds.Size.X, bounds.Size.Y) / 2 * Margin,
            Near: 0,
            Far: bounds.Size.Z + 2
        );
        return new View(
            Vector3.Transform(bounds.Center with { Z = bounds.Min.Z - 1 }, rotation),
            rotation,
            lens,
            new Vector2(size)
        );
    }
}
