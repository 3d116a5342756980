namespace Vell.Engine;

/// <summary>A picture, as large as fits at its own proportions unless it is stretched.</summary>
public sealed record SpriteSkin(Sprite Sprite, bool Stretches = false) : UiSkin
{
    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var shown = Stretches ? size : Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
        list.Picture(
            UiBox.At((size - shown) / 2, shown),
            Sprite.Texture,
            new UiBox(Sprite.UvMin, Sprite.UvMax),
            Color.White
        );
    }
}

/// <summary>Two opaque pictures mixed: <c>Before</c> alone at a blend of 0, <c>After</c> alone at 1.</summary>
public sealed record BlendSkin : UiSkin
{
    // The one skin that changes: each cross-fade owns its own, so that it need not allocate every frame.
    public required Texture Before { get; set; }
    public required Texture After { get; set; }
    public float Blend { get; set; }

    public override void Draw(UiDrawList list, Vector2 size, float sweep)
    {
        var box = new UiBox(Vector2.Zero, size);
        if (Blend < 1)
            list.Picture(box, Before, UiBox.Unit, Color.White);
        if (Blend > 0)
            list.Picture(box, After, UiBox.Unit, Color.White with { A = Blend });
    }
}
