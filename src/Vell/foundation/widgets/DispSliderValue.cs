using System.Globalization;

namespace Vell;

/// <summary>Shows the value of its object's slider as a whole number.</summary>
public sealed class DispSliderValue : Component
{
    public required UiText _ValueText { get; init; }

    protected override void OnCreate()
    {
        var slider = Owner.Require<UiSlider>();
        AfterFrames
            .Select(_ => slider.Value)
            .DistinctUntilChanged()
            .Subscribe(value => _ValueText.Text = value.ToString("#,0", CultureInfo.InvariantCulture));
    }
}
