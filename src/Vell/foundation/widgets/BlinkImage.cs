namespace Vell;

/// <summary>A colour, and how fast (in radians a second) and between which opacities it pulses.</summary>
public readonly record struct BlinkPattern(Color BaseColor, float Speed, RangeStructure BlinkRange);

/// <summary>Pulses its image in one of several patterns.</summary>
public sealed class BlinkImage : DisposeBase
{
    readonly ReactiveProperty<int> _BlinkIndex = new();
    OpacityPulse _Pulse;
    UiImage MyImage = null!;

    public required BlinkPattern[] BlinkPatterns { get; init; }

    /// <summary>An index without a pattern keeps the present one.</summary>
    public int BlinkIndex
    {
        get => _BlinkIndex.Value;
        set => _BlinkIndex.Value = value;
    }

    protected override void OnCreate()
    {
        MyImage = Owner.Require<UiImage>();
        Use(0);
        Listen(_BlinkIndex.Where(index => index >= 0 && index < BlinkPatterns.Length), Use);
        Listen(Frames, _ => MyImage.Alpha = _Pulse.Advance());
    }

    void Use(int index)
    {
        var pattern = BlinkPatterns[index];
        _Pulse = new OpacityPulse(pattern.BlinkRange, pattern.Speed);
        MyImage.Color = pattern.BaseColor;
    }
}
