namespace Vell.Engine;

/// <summary>Something drawn in its object's rectangle. An object has at most one.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>May overshoot 0 to 1; it is clamped only for drawing.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    public bool IsHitTarget { get; set; }

    public virtual float NaturalWidth() => 0;

    public virtual float NaturalHeight(float width) => 0;

    internal abstract void Draw(UiDrawList list, Vector2 size);
}
