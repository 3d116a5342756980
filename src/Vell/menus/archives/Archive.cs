/*
 * Puts the archive's menu together: three cards stacked under a header with a home button, in
 * front of the moving backdrop. Build lays out the visible parts first and catches each button in
 * an out variable, then hands them to an Archive component. OnCreate later links each button to
 * the scene it opens, so a new card needs a place in the column, a property and a link.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The archive's menu.</summary>
public sealed class Archive : DisposeBase
{
    const float CardHeight = 96;

    public required FixedButton _HomeButton { get; init; }
    public required FixedButton _EnemyButton { get; init; }
    public required FixedButton _AchievementButton { get; init; }
    public required FixedButton _RecordButton { get; init; }

    public static SceneObject[] Build()
    {
        var scenery = ArchiveBackdrop.Build(out var camera, out var typing);
        var screen = Screen(
            typing,
            Header("Btn_Hub_Archive", HomeButton().As(out var home)),
            Column(
                    HubScene
                        .MenuCard("Enemies", "Btn_Archive_Enemies", MenuEmblems.Enemy, CardHeight)
                        .As(out var enemies),
                    HubScene
                        .MenuCard("Achievements", "Btn_Archive_Achievements", MenuEmblems.Trophy, CardHeight)
                        .As(out var achievements),
                    HubScene
                        .MenuCard("Statistics", "Btn_Archive_Statistics", MenuEmblems.Chart, CardHeight)
                        .As(out var statistics)
                )
                .Sized(400)
                .At(Anchor.TopLeft, Margin, HeaderHeight + 2 * Margin)
        );
        // Added after the layout, because both components need what it yields: the buttons, and
        // for the parade the backdrop's own camera and the screen's rectangle.
        screen.With(
            new Archive
            {
                _HomeButton = home,
                _EnemyButton = enemies,
                _AchievementButton = achievements,
                _RecordButton = statistics,
            },
            new EnemyParade
            {
                _BackCamera = camera,
                _CanvasRect = screen.Rect,
                _EnemyModelRange = new(3.2f, 4.2f),
            }
        );
        return [scenery, screen];
    }

    protected override void OnCreate()
    {
        // The scale is global, so a value left by the scene before would carry on here.
        Time.Scale = 1;
        this.Link(_HomeButton, MenuScenes.Hub);
        this.Link(_EnemyButton, MenuScenes.EnemyArchive);
        this.Link(_AchievementButton, MenuScenes.Record);
        this.Link(_RecordButton, MenuScenes.PlayRecord);
    }
}
