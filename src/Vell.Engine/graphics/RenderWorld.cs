namespace Vell.Engine;

/// <summary>Low draws the bare scene; Middle adds shadows and smooth edges; High adds bloom.</summary>
public enum GraphicsQuality
{
    Low,
    Middle,
    High,
}

/// <summary>The enabled cameras, lights and renderers of one game.</summary>
public sealed class RenderWorld
{
    readonly List<Renderer> _renderers = [];
    readonly List<Camera> _cameras = [];

    public static RenderWorld Current => Game.Current.Singleton(static () => new RenderWorld());

    /// <summary>Reads the quality that the player has chosen.</summary>
    public Func<GraphicsQuality> ChosenQuality { get; set; } = () => GraphicsQuality.High;

    /// <summary>The quality in force. Setting it overrules the player's choice.</summary>
    public GraphicsQuality Quality
    {
        get => ChosenQuality();
        set => ChosenQuality = () => value;
    }

    /// <summary>In the order in which they draw.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    internal static Vector2 ScreenSize => new(Game.Current.Input.ScreenSize.X, Game.Current.Input.ScreenSize.Y);

    internal List<Light> Lights { get; } = [];

    /// <summary>Collects what a camera sees into a picture of the given size.</summary>
    public ViewDrawing Paint(Camera camera, Vector2 pixels, ViewPainter painter)
    {
        var view = camera.ShakenView(pixels);
        painter.Begin(view, LightingFor(view), camera.Backdrop);
        foreach (var renderer in _renderers)
            if (camera.Shows(renderer.Owner))
                renderer.Draw(painter);
        return painter.End();
    }

    internal void Add(Camera camera) =>
        _cameras.Insert(_cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    // Thousands of renderers leave at once with a floor, so each gives its slot to the last instead of being searched for.
    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    Lighting LightingFor(in View view)
    {
        var hasShadows = Quality > GraphicsQuality.Low;
        if (Lights.Count == 0)
            return Lighting.Studio(view, hasShadows);
        var light = Lights[0];
        return new Lighting(
            view,
            -light.Transform.Forward,
            light.Color,
            light.Intensity,
            hasShadows && light.CastsShadows
        );
    }
}
