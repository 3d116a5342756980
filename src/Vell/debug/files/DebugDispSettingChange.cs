/*
 * Copies the stored enemy distance into the slider at creation, and writes the slider's value back
 * and saves it only when the button is clicked, so merely dragging the slider leaves the settings
 * untouched.
 */
using Vell.Debug;

namespace Vell;

/// <summary>The panel that edits the developer's display settings.</summary>
public sealed class DebugDispSettingChange : DisposeBase
{
    public required UiSlider _EnemyActiveSlider { get; init; }
    public required FixedButton _CloseButton { get; init; }

    protected override void OnCreate()
    {
        var settings = DebugData.GetInsntance();
        _EnemyActiveSlider.Value = settings.Data.EnemyActiveDistance;
        Listen(
            _CloseButton.ClickEvent,
            () =>
            {
                settings.Data.EnemyActiveDistance = _EnemyActiveSlider.Value;
                settings.Save();
            }
        );
    }
}
