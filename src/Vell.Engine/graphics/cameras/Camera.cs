namespace Vell.Engine;

/// <summary>A half line from a camera through a pixel.</summary>
public readonly record struct ViewRay(Vector3 Origin, Vector3 Direction);

/// <summary>Shows the scene along its forward direction, on the screen or in a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera that draws on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = RenderWorld.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].Target is null)
                    return cameras[i];
            return null;
        }
    }

    /// <summary>From the bottom edge to the top edge, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300;

    /// <summary>One bit for each layer that is shown.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras of a higher order draw later.</summary>
    public int Order { get; init; }

    /// <summary>A <see cref="Texture.RenderTarget"/> to draw into instead of the screen.</summary>
    public Texture? Target { get; set; }
    public Backdrop Backdrop { get; set; } = Backdrop.Tower;
    public Bloom Bloom { get; } = new();

    public View View => new(Transform.Position, Transform.Rotation, Lens, Target?.Size ?? RenderWorld.ScreenSize);

    Lens Lens =>
        IsOrthographic
            ? new Lens(true, OrthographicSize, NearClip, FarClip)
            : Lens.Perspective(FieldOfView, NearClip, FarClip);

    /// <summary>A point's place in y-up pixels, with its distance ahead in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => View.ToScreen(point);

    /// <summary>The point at a pixel, z units ahead.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 pixel) => View.ToWorld(pixel.AsVector2(), pixel.Z);

    public ViewRay ScreenPointToRay(Vector2 pixel)
    {
        var view = View;
        var origin = view.ToWorld(pixel, NearClip);
        return new ViewRay(origin, Vector3.Normalize(view.ToWorld(pixel, FarClip) - origin));
    }

    internal bool Shows(SceneObject shown) => (CullingMask & (1 << shown.Layer)) != 0;

    /// <summary>Shaking moves only the picture, so it never changes what the game aims at or sees.</summary>
    internal View ShakenView(Vector2 pixels)
    {
        var shake = Target is null ? CameraShake.OffsetAt(Transform.Position) : Vector3.Zero;
        return new View(Transform.Position + shake, Transform.Rotation, Lens, pixels);
    }

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
