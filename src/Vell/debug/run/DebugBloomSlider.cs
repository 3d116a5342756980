/*
 * Takes the slider's first value from the camera, after which the slider leads: its value
 * overwrites the bloom after each frame.
 */
namespace Vell;

/// <summary>Ties the slider on its object to the camera's bloom.</summary>
public sealed class DebugBloomSlider : DisposeBase
{
    UiSlider _Slider = null!;
    Watched<float> _ShownValue;

    public required Camera _Volume { get; init; }
    public required UiText _ValueText { get; init; }

    protected override void OnCreate()
    {
        _Slider = Owner.Require<UiSlider>();
        // This must come before Follow runs, or the slider's own starting value would replace the
        // camera's.
        _Slider.Value = _Volume.Bloom.Intensity;
        this.AfterEachFrame(Follow);
    }

    void Follow()
    {
        _Volume.Bloom.Intensity = _Slider.Value;
        if (_ShownValue.Becomes(_Slider.Value))
            _ValueText.Text = $"{_Slider.Value}";
    }
}
