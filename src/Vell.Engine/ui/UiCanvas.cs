namespace Vell.Engine;

/// <summary>The root of a tree of rectangles. It covers the window, and is at least 1280 x 720 units.</summary>
public sealed class UiCanvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher canvases lie in front; among equals, the one shown last.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Makes this a small canvas of that size which is centred on its object's place in the world, always faces the
    /// player, lies behind all others and ignores the pointer.
    /// </summary>
    public Vector2? WorldSize { get; init; }

    public Vector2 Size => WorldSize ?? Game.Current.Ui.CanvasSize;

    protected override void OnCreate() => Rect.IsCanvas = true;

    protected override void OnEnable() => Game.Current.Ui.Show(this);

    protected override void OnDisable() => Game.Current.Ui.Hide(this);
}
