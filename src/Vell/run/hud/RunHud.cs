using static Vell.Kit;

namespace Vell;

/// <summary>The HUD: the status at the top left, the radio below it, the buttons at the right and cues over the field.</summary>
sealed class RunHud
{
    public RunHud(RunScreen screen)
    {
        Cues = new HudCues(screen);
        Status = new HudStatus(screen.Information);
        Radio = new HudRadio(screen.Information);
        Buttons = new HudButtons(screen);
        LessonMarks =
        [
            Mark(3, Buttons.RapidTime),
            Mark(6, Buttons.ShotLock),
            Mark(7, Buttons.Items),
            Mark(8, Buttons.Ammo),
            Mark(GameMain.LineOpenItems, Buttons.Items),
        ];
    }

    public HudStatus Status { get; }
    public HudRadio Radio { get; }
    public HudButtons Buttons { get; }
    public HudCues Cues { get; }

    /// <summary>What points at a button while the tutorial's officer speaks of it.</summary>
    public GameMain.ObjectActiveIndexData[] LessonMarks { get; }

    static GameMain.ObjectActiveIndexData Mark(int line, Component button)
    {
        var frame = Marker();
        var arrow = Shape(Skins.ArrowRight, Palette.Amber).Sized(26, 30).At(Anchor.Left).Hidden();
        arrow.With(
            new ImageMoveRoundTrip
            {
                _StartPosition = new(-96, 0),
                _EndPosition = new(-80, 0),
                _Speed = 3,
            }
        );
        button.Append(frame, arrow);
        return new(line, [frame.Owner, arrow.Owner]);
    }
}
