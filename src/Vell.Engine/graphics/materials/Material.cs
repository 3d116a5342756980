namespace Vell.Engine;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh is coloured, lit and blended.</summary>
public sealed partial class Material(string name = "Material")
{
    Values _values = new();

    public static Material Lit { get; } = new Material(nameof(Lit)).Freeze();
    public static Material Unlit { get; } = new Material(nameof(Unlit)) { IsLit = false }.Freeze();
    public static Material Transparent { get; } =
        new Material(nameof(Transparent)) { Blend = BlendMode.Transparent }.Freeze();
    public static Material Additive { get; } = Effect(nameof(Additive), BlendMode.Additive, null);
    public static Material SoftGlow { get; } = Effect(nameof(SoftGlow), BlendMode.Additive, Texture.SoftDot);
    public static Material SoftSmoke { get; } = Effect(nameof(SoftSmoke), BlendMode.Transparent, Texture.SoftDot);

    public string Name { get; set; } = name;

    /// <summary>A label by which the game tells families of materials apart.</summary>
    public string ShaderName
    {
        get => _values.ShaderName;
        set => Writable.ShaderName = value;
    }
    public BlendMode Blend
    {
        get => _values.Blend;
        set => Writable.Blend = value;
    }
    public bool IsLit
    {
        get => _values.IsLit;
        set => Writable.IsLit = value;
    }

    /// <summary>Whether faces show from behind too. Additive surfaces always do.</summary>
    public bool IsTwoSided
    {
        get => _values.IsTwoSided;
        set => Writable.IsTwoSided = value;
    }
    public Color Color
    {
        get => _values.Color;
        set => Writable.Color = value;
    }

    /// <summary>The tint of glowing vertices; follows <see cref="Color"/> until set.</summary>
    public Color EmissionColor
    {
        get => _values.EmissionColor ?? Color;
        set => Writable.EmissionColor = value;
    }
    public float Alpha
    {
        get => _values.Alpha;
        set => Writable.Alpha = value;
    }

    /// <summary>1 shows the surface's own colour, 0 shows <see cref="FlashColor"/>.</summary>
    public float Rate
    {
        get => _values.Rate;
        set => Writable.Rate = value;
    }
    public Color FlashColor
    {
        get => _values.FlashColor;
        set => Writable.FlashColor = value;
    }

    /// <summary>The outline's thickness as a share of the distance to the camera.</summary>
    public float OutlineWidth
    {
        get => _values.OutlineWidth;
        set => Writable.OutlineWidth = value;
    }
    public Color OutlineColor
    {
        get => _values.OutlineColor;
        set => Writable.OutlineColor = value;
    }
    public Texture? Texture
    {
        get => _values.Texture;
        set => Writable.Texture = value;
    }
    public Vector2 Slide
    {
        get => _values.Slide;
        set => Writable.Slide = value;
    }

    /// <summary>Drives <see cref="Scroll"/> and <see cref="Shimmer"/>.</summary>
    public float Clock
    {
        get => _values.Clock;
        set => Writable.Clock = value;
    }

    /// <summary>How far the texture slides for each unit of <see cref="Clock"/>.</summary>
    public Vector2 Scroll
    {
        get => _values.Scroll;
        set => Writable.Scroll = value;
    }

    /// <summary>The strength, 0 to 1, of light rippling over the surface.</summary>
    public float Shimmer
    {
        get => _values.Shimmer;
        set => Writable.Shimmer = value;
    }

    /// <summary>From 0 to 1 the triangles fly apart and shrink away.</summary>
    public float Destruction
    {
        get => _values.Destruction;
        set => Writable.Destruction = value;
    }

    internal bool IsFrozen { get; private set; }

    ref Values Writable
    {
        get
        {
            if (IsFrozen)
                throw new InvalidOperationException(
                    $"The material '{Name}' is shared by all games; change a copy of it."
                );
            return ref _values;
        }
    }

    /// <summary>An independent copy that can be changed.</summary>
    public Material Copy() => new(Name) { _values = _values };

    /// <summary>Forbids further changes, which makes the material safe to keep in a static field.</summary>
    public Material Freeze()
    {
        IsFrozen = true;
        return this;
    }

    static Material Effect(string name, BlendMode blend, Texture? texture) =>
        new Material(name)
        {
            Blend = blend,
            IsLit = false,
            IsTwoSided = true,
            Texture = texture,
        }.Freeze();

    struct Values()
    {
        public string ShaderName = "";
        public BlendMode Blend;
        public bool IsLit = true;
        public bool IsTwoSided;
        public Color Color = Color.White;
        public Color? EmissionColor;
        public Color FlashColor = Color.White;
        public Color OutlineColor = new(1, 0.7f, 0.23f, 1);
        public float Alpha = 1;
        public float Rate = 1;
        public FlashChannels Flashes;
        public float OutlineWidth;
        public Vector2 Slide;
        public Vector2 Scroll;
        public float Clock;
        public float Shimmer;
        public float Destruction;
        public Texture? Texture;
        public Texture? FadeFrom;
        public Texture? FadeTo;
        public float Fade;
    }
}
