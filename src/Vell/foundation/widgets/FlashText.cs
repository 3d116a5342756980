namespace Vell;

/// <summary>Pulses the opacity of its text.</summary>
public sealed class FlashText : DisposeBase
{
    /// <summary>Radians a second.</summary>
    public required float FlashCount { get; init; }
    public required RangeStructure FlashRange { get; init; }

    protected override void OnCreate()
    {
        var myText = Owner.Require<UiText>();
        var pulse = new OpacityPulse(FlashRange, FlashCount);
        Listen(Frames, _ => myText.Alpha = pulse.Advance());
    }
}
