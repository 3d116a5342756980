/*
 * Screen of play statistics beside a view of the tower. Build makes the scenery and the text, and
 * OnCreate fills the text once from the saved PlayRecords, so it does not follow later changes.
 * Figures supplies the numbers, one array per line.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The play statistics, as one text of ten lines.</summary>
public sealed class PlayRecord : Component
{
    public required UiText _RecordText { get; init; }

    public static SceneObject[] Build()
    {
        var screen = Screen(
            ArchiveHeader.Build("Btn_Archive_Statistics"),
            Body(
                Panel(Paragraph(size: 22).Named("Statistics").Grow().As(out var text)).Padded((40, 20)).Sized(760),
                Spacer()
            )
        );
        text.LineSpacing = 2.15f;
        var camera = Stage.Lens(new Vector3(-22, 3, -52), new Vector3(-22, 13, 0), 46, TowerModels.Night);
        var scenery = new SceneObject("Scenery").With([
            camera.Owner,
            Stage.Prop("Plain", TowerModels.Plain),
            Stage.Prop("Tower", TowerModels.Main),
        ]);
        return [scenery, screen.With(new PlayRecord { _RecordText = text })];
    }

    /// <summary>
    /// The position of an array picks its text: the first goes to Txt_PlayRecord_01, the tenth to
    /// Txt_PlayRecord_10. Moving a row in Figures therefore needs the texts moved too.
    /// </summary>
    protected override void OnCreate() =>
        _RecordText.Text = string.Concat(
            Figures(SystemData.GetInstance().PlayRecord)
                .Select((figures, line) => LanguageManager.GetText($"Txt_PlayRecord_{line + 1:00}", figures) + "\n")
        );

    static object?[][] Figures(PlayRecords record)
    {
        // Fractions of a second are cut off before dividing: a PlayTime of 7384.9 gives 123
        // minutes, shown as 2 and 3.
        var (minutesPlayed, secondsPerFloor) = ((int)record.PlayTime / 60, (int)record.AverageClearTime);
        // Test-tower runs count towards their machine but towards no tower, so the shares are of the machines' own sum.
        var runs = record.NormalCount + record.QuadCount + record.TankCount + record.HoverCount;
        // Without runs the share is 0 instead of a division by zero. The cast comes before the
        // division, so 1 of 4 runs gives 25 and not 0.
        float Share(int count) => runs == 0 ? 0 : (float)count / runs * 100;
        return
        [
            [minutesPlayed / 60, minutesPlayed % 60],
            [record.PlayMainTower],
            [record.PlayMinutesTower],
            [record.PlayTimeAttack],
            [record.PlayScoreAttack],
            [record.TotalSupportCount],
            [record.MaxFloor],
            [secondsPerFloor / 60, secondsPerFloor % 60],
            [record.MaxSilver],
            [Share(record.NormalCount), Share(record.QuadCount), Share(record.TankCount), Share(record.HoverCount)],
        ];
    }
}
