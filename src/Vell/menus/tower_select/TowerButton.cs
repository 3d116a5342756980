/*
 * Shows whether one tower is selected: Select sets the text colour and floodlight at once, then
 * lets ScaleTo bring the button to its new size in place of any scaling still under way.
 */
namespace Vell;

/// <summary>The button of one tower, which springs out while it is selected and lights that tower.</summary>
public sealed class TowerButton : Component
{
    const float SelectedScale = 1.25f;
    const float ScalePerFrame = 0.2f;

    Sequence? _Scaling;

    public required DungeonSelect.EnumSelectTower Tower { get; init; }
    public required ToggleButton Toggle { get; init; }
    public required UiText NameText { get; init; }
    public required SceneObject Floodlight { get; init; }
    public Color _NonActiveTextColor { get; init; } = Palette.Quiet;

    public void Select(bool isSelected, bool instantly)
    {
        NameText.Color = isSelected ? Color.White : _NonActiveTextColor;
        Floodlight.SetActive(isSelected);
        // Colour and light are set before this test, so a button whose toggle already agrees still
        // gets them.
        if (Toggle.Value == isSelected)
            return;
        Toggle.Value = isSelected;
        _Scaling?.Stop();
        _Scaling = StartSequence(ScaleTo(isSelected ? SelectedScale : 1, isSelected ? 1 : -1, instantly));
    }

    // The last step overshoots, which is the spring.
    Steps ScaleTo(float goal, int direction, bool instantly)
    {
        // The direction lets one test serve both ways: growing goes 1, 1.2, 1.4, then 1.25;
        // shrinking goes 1.25, 1.05, 0.85, then 1.
        while (!instantly && (goal - this.Rect.Scale.X) * direction > 0)
        {
            this.Rect.Scale += new Vector2(direction * ScalePerFrame);
            yield return Wait.Frame;
        }
        this.Rect.Scale = new Vector2(goal);
    }
}
