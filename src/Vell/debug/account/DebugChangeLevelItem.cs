/*
 * Builds a row with a name, a level and two arrow buttons, and merges both buttons into one stream
 * of up and down clicks. The row neither knows nor changes the level itself: its owner listens to
 * Click, works out the new level and hands it back through SetLevel.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>One row of the account's level editor.</summary>
public sealed class DebugChangeLevelItem : DisposeBase
{
    const float ButtonSize = 30;

    readonly Subject<bool> _Click = new();

    public required EnumParameterType Parameter { get; init; }
    public required UiText _LevelText { get; init; }
    public required FixedButton _UpButton { get; init; }
    public required FixedButton _DownButton { get; init; }

    /// <summary>True for up, false for down.</summary>
    public Observable<bool> Click => _Click;

    /// <summary>
    /// The component goes on the row's own object, and it is the component that is returned, so the
    /// caller can listen to it as well as lay it out.
    /// </summary>
    public static DebugChangeLevelItem Build(EnumParameterType type) =>
        Row(
                Readout($"{type}", 15).Grow(),
                IconButton("Down", Skins.ArrowDown, ButtonSize).As(out var down),
                Readout(size: 16).Named("Level").Sized(width: 32).As(out var level),
                IconButton("Up", Skins.ArrowUp, ButtonSize).As(out var up)
            )
            .Named($"{type}")
            .Gap(6)
            .Owner.Add(
                new DebugChangeLevelItem
                {
                    Parameter = type,
                    _LevelText = level,
                    _UpButton = up,
                    _DownButton = down,
                }
            );

    /// <summary>
    /// Pads to three digits, so 7 is shown as 007.
    /// </summary>
    public void SetLevel(int level) => _LevelText.Text = $"{level:D3}";

    protected override void OnCreate()
    {
        Listen(_UpButton.ClickEvent, () => _Click.OnNext(true));
        Listen(_DownButton.ClickEvent, () => _Click.OnNext(false));
    }
}
