/*
 * Sets the global time scale once a frame from the state in GameData: 1 while the game updates, 0
 * while it does not, and 2 while the rapid button is held. If a debug text is supplied, it also
 * lists the flags that are set.
 */
namespace Vell;

/// <summary>The gate of world time: it runs while the player acts, doubles in rapid time and otherwise stands.</summary>
public sealed class GameUpdateManager : DisposeBase
{
    const float RapidScale = 2;

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();
    /// <summary>
    /// Must not be readonly: Watched is a struct that changes itself, and Becomes would then alter
    /// only a copy.
    /// </summary>
    Watched<(bool, bool, bool, bool, bool)> _ShownFlags;

    public required MomentaryButton RapidTimeButton { get; init; }

    /// <summary>Tells a developer why time is running.</summary>
    public UiText? _UpdateFlagText { get; init; }

    protected override void OnCreate() => Listen(Frames, _ => SetTimeScale());

    void SetTimeScale()
    {
        _GameData.IsRapidTime = RapidTimeButton.IsPush;
        Time.Scale = _GameData.IsGameUpdate ? 1 : 0;
        // Comes after the line above so that it wins: holding the button runs time at 2 even when
        // IsGameUpdate is false.
        if (_GameData.IsRapidTime)
        {
            Time.Scale = RapidScale;
            _SystemData.Data.InGameHelpTable[EnumInGameHelpType.NoUseXSpeed] = true;
        }
        if (_UpdateFlagText is not null)
            ShowFlags(_UpdateFlagText, _GameData);
    }

    /// <summary>
    /// Every flag in the text must also be in the compared tuple, or its change would not be shown.
    /// </summary>
    void ShowFlags(UiText text, GameData flags)
    {
        if (
            !_ShownFlags.Becomes(
                (flags.IsMove, flags.IsAttackButtonPush, flags.IsMoveFrieze, flags.IsKnockBack, flags.IsCompelUpdate)
            )
        )
            return;
        text.Text =
            "Game Update Flag:"
            + (flags.IsMove ? "Move/" : "")
            + (flags.IsAttackButtonPush ? "Attack Button/" : "")
            + (flags.IsMoveFrieze ? "Move Frieze/" : "")
            + (flags.IsKnockBack ? "Knock Back/" : "")
            + (flags.IsCompelUpdate ? "Compel Update" : "");
    }
}
