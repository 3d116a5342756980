namespace Vell;

/// <summary>Pulses the opacity of the image around a portrait. With the default values it stays transparent.</summary>
public sealed class FaceImageArea : DisposeBase
{
    /// <summary>Radians a second.</summary>
    public float FlashCount { get; init; }
    public float RadianMin { get; init; }
    public float RadianMax { get; init; }

    /// <summary>The portrait does not react to damage.</summary>
    public void ChangeHp(float hp) { }

    protected override void OnCreate()
    {
        var myImage = Owner.Require<UiImage>();
        var pulse = new OpacityPulse(new RangeStructure(MathF.Sin(RadianMin), MathF.Sin(RadianMax)), FlashCount);
        Listen(Frames, _ => myImage.Alpha = pulse.Advance());
    }
}
