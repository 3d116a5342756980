/*
 * Lets callers reach a material's settings through string names. For floats and textures, one
 * lookup turns the name into a reference to the field inside the values struct, and reading,
 * writing and existence checks all share that lookup, with a null reference meaning an unknown
 * name. Colours go through the ordinary properties instead, because the emission colour has a
 * fallback. Setters reach the struct through Writable, which throws once the material is frozen.
 */
using System.Runtime.CompilerServices;

namespace Vell.Engine;

// Properties by name. Writing an unknown name does nothing; reading one gives nothing.
public sealed partial class Material
{
    const int FlashChannelCount = 5;

    /// <summary>
    /// Runs parallel to the flash strengths: entry i colours channel i, so its length must match
    /// FlashChannelCount.
    /// </summary>
    static readonly Vector3[] FlashChannelColors =
    [
        new(1, 0.22f, 0.28f),
        new(1, 1, 1),
        new(1, 0.7f, 0.23f),
        new(0.36f, 1, 0.62f),
        new(0.77f, 0.55f, 1),
    ];

    /// <summary>The colour that the surface flashes in now, with the flash's strength in w.</summary>
    internal Vector4 Flash
    {
        get
        {
            var flash = new Vector4(FlashColor.R, FlashColor.G, FlashColor.B, 1 - Rate);
            // The strongest flash wins outright, without mixing; a tie keeps the earlier one. With
            // Rate 0.7 the base strength is 0.3, so a second channel at 0.5 gives white at 0.5.
            // Strengths are compared before clamping.
            for (var i = 0; i < FlashChannelCount; i++)
                if (_values.Flashes[i] > flash.W)
                    flash = new Vector4(FlashChannelColors[i], _values.Flashes[i]);
            return flash with { W = Math.Clamp(flash.W, 0, 1) };
        }
    }

    public bool HasProperty(string name) =>
        !Unsafe.IsNullRef(ref FloatNamed(ref _values, name))
        || !Unsafe.IsNullRef(ref TextureNamed(ref _values, name))
        || ColorNamed(name) is not null;

    public float GetFloat(string name) => Read(ref FloatNamed(ref _values, name));

    /// <summary>
    /// Writable is evaluated before the name is looked up, so a frozen material throws even for an
    /// unknown name.
    /// </summary>
    public void SetFloat(string name, float value) => Write(ref FloatNamed(ref Writable, name), value);

    public Texture? GetTexture(string name) => Read(ref TextureNamed(ref _values, name));

    public void SetTexture(string name, Texture? value) => Write(ref TextureNamed(ref Writable, name), value);

    public Color GetColor(string name) => ColorNamed(name) ?? default;

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case "_Color":
                Color = value;
                break;
            case "_EmissionColor":
                EmissionColor = value;
                break;
            case "_FlashColor":
                FlashColor = value;
                break;
            case "_OutlineColor":
                OutlineColor = value;
                break;
        }
    }

    Color? ColorNamed(string name) =>
        name switch
        {
            "_Color" => Color,
            "_EmissionColor" => EmissionColor,
            "_FlashColor" => FlashColor,
            "_OutlineColor" => OutlineColor,
            _ => null,
        };

    static ref float FloatNamed(ref Values values, string name)
    {
        switch (name)
        {
            case "_Alpha":
                return ref values.Alpha;
            case "_Rate":
                return ref values.Rate;
            case "_OutWidth":
                return ref values.OutlineWidth;
            case "_SlideX":
                return ref values.Slide.X;
            case "_SlideY":
                return ref values.Slide.Y;
            case "_UnscaleTime":
                return ref values.Clock;
            case "_Destruction":
                return ref values.Destruction;
            case "_Blend":
                return ref values.Fade;
            // The last digit picks the channel, counted from zero: "_FlashRate03" gives '3' - '1'
            // = 2.
            case "_FlashRate01" or "_FlashRate02" or "_FlashRate03" or "_FlashRate04" or "_FlashRate05":
                return ref values.Flashes[name[^1] - '1'];
            default:
                return ref Unsafe.NullRef<float>();
        }
    }

    static ref Texture? TextureNamed(ref Values values, string name)
    {
        switch (name)
        {
            case "_MainTex":
                return ref values.Texture;
            case "_BefTexture":
                return ref values.FadeFrom;
            case "_AftTexture":
                return ref values.FadeTo;
            default:
                return ref Unsafe.NullRef<Texture?>();
        }
    }

    /// <summary>
    /// The null check must come first, since reading through a null reference would throw.
    /// </summary>
    static T? Read<T>(ref T slot) => Unsafe.IsNullRef(ref slot) ? default : slot;

    static void Write<T>(ref T slot, T value)
    {
        if (!Unsafe.IsNullRef(ref slot))
            slot = value;
    }

    /// <summary>
    /// The runtime repeats the single field five times inside the struct, so Copy duplicates the
    /// strengths; an array would be shared between copies.
    /// </summary>
    [InlineArray(FlashChannelCount)]
    struct FlashChannels
    {
        float _first;
    }
}
