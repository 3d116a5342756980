namespace Vell.Engine;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock, for a <see cref="CircleSkin"/>.</summary>
    Clock,
}

/// <summary>What an image's colour does to its skin.</summary>
public enum Tinting
{
    Multiply,

    /// <summary>Black leaves the skin as it is and white lights it up. Such an image also lights under the mouse.</summary>
    Light,
}

/// <summary>A picture or a vector shape. Without a skin it is a plain rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    const float PressedLight = 0.3f;
    const float HoverLight = 0.13f;

    public UiSkin? Skin { get; set; }
    public Tinting Tinting { get; set; }
    public float FillAmount { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    /// <summary>Shows a picture at its own proportions; null shows nothing.</summary>
    public Sprite? Sprite
    {
        get => (Skin as SpriteSkin)?.Sprite;
        set
        {
            if (value is null)
                Skin = UiSkin.None;
            else if (!ReferenceEquals(value, Sprite))
                Skin = new SpriteSkin(value);
        }
    }

    /// <summary>Shows a whole texture, such as a camera's; null shows nothing.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set
        {
            if (value is null || !ReferenceEquals(value, Texture))
                Sprite = value is null ? null : new Sprite(value);
        }
    }

    internal override void Draw(UiDrawList list, Vector2 size)
    {
        var fill = Math.Clamp(FillAmount, 0, 1);
        if (fill <= 0 || Color.A <= 0)
            return;

        var isLit = Tinting == Tinting.Light;
        var isHovered = isLit && Owner.Get<PointerStreams>() is { IsHovered: true };
        list.Tint = isLit ? new Color(1, 1, 1, Color.A) : Color;
        list.Light = isLit ? Math.Max(Color.R * PressedLight, isHovered ? HoverLight : 0) : 0;

        var filled = FilledPart(size, fill);
        var clip = list.Clip;
        if (Skin is not null && filled.Size != size)
            list.ClipTo(filled);
        if (Skin is null)
            list.Rectangle(filled, Color.White);
        else
            Skin.Draw(list, size, FillFrom == FillFrom.Clock ? fill : 1);
        (list.Clip, list.Tint, list.Light) = (clip, Color.White, 0);
    }

    UiBox FilledPart(Vector2 size, float fill) =>
        FillFrom switch
        {
            FillFrom.Left => new UiBox(Vector2.Zero, size with { X = size.X * fill }),
            FillFrom.Right => new UiBox(new Vector2(size.X * (1 - fill), 0), size),
            FillFrom.Bottom => new UiBox(Vector2.Zero, size with { Y = size.Y * fill }),
            FillFrom.Top => new UiBox(new Vector2(0, size.Y * (1 - fill)), size),
            _ => new UiBox(Vector2.Zero, size),
        };
}
