namespace Vell.Engine;

/// <summary>A line of children. Each has its wanted length, and those with <see cref="UiRect.Flex"/> share what is left.</summary>
public abstract class UiStack : UiLayout
{
    public float Spacing { get; set; } = 8;

    /// <summary>Where children lie when they leave room: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; }
}
