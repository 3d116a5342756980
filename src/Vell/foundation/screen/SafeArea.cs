namespace Vell;

/// <summary>Insets its rectangle by half of each margin that the screen's safe area leaves.</summary>
public sealed class SafeArea : Component
{
    const float UnitsPerPixel = 0.5f;

    UiBox _SafeArea;
    Vector2 _ScreenSize;

    public bool _IsAutoScale { get; init; } = true;

    public void Apply(bool initScreenSize)
    {
        if (initScreenSize)
            (_SafeArea, _ScreenSize) = (Game.Current.Ui.SafeArea, Game.Current.Ui.WindowSize);
        if (_IsAutoScale)
            Owner.Rect.SetOffsets(
                _SafeArea.Min * UnitsPerPixel,
                _SafeArea.Max * UnitsPerPixel - Vector2.Truncate(_ScreenSize * UnitsPerPixel)
            );
    }

    protected override void OnCreate() => Apply(initScreenSize: true);
}
