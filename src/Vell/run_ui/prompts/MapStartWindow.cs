/*
 * Picks what to show from the run's tower mode each time it is enabled, and keeps the floor text
 * current every frame while the main tower is played. The introductions report back through state
 * that others read: the test tower's button sets a flag at once, while the tutorial's starts two
 * fades and sets TutorialFadeEnd after the second. BackEvent carries the clicks of both back
 * buttons.
 */
namespace Vell;

/// <summary>Covers the screen while a floor is built: it names the floor, or introduces the tutorial or test tower.</summary>
public sealed class MapStartWindow : DisposeBase
{
    const float TutorialFadeSeconds = 1.5f;

    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    /// <summary>
    /// Holds the floor and boss flag last written, so the text is looked up again only when one of
    /// them changes.
    /// </summary>
    Watched<(int, bool)> _ShownFloor;

    public required UiText _MapLevelText { get; init; }
    public required SceneObject _LoadingIcons { get; init; }
    public required SceneObject _TutorialObject { get; init; }
    public required FixedButton? _TutorialOkButton { get; init; }
    public required FadePanel _TutorialFadePanel { get; init; }
    public required SceneObject _TestTowerGrp { get; init; }
    public required FixedButton _TestGrpOkButton { get; init; }

    /// <summary>The ways back of both introductions, which give the tower up before it begins.</summary>
    public required IReadOnlyList<FixedButton> BackButtons { get; init; }

    public Observable<string> BackEvent => Observable.Merge(BackButtons.Select(button => button.ClickEvent));

    /// <summary>The tutorial's introduction has been dismissed and has faded away.</summary>
    public bool TutorialFadeEnd { get; set; }

    public bool IsTestTowerButtonClick { get; private set; }

    public void UpdateNextFloorText()
    {
        // Other modes leave here before the floor is compared, so the time that OnEnable writes
        // for a Minutes run is not overwritten.
        if (
            _TowerData.Data is not { TowerMode: EnumTowerMode.Main } run
            || !_ShownFloor.Becomes((run.Floor, run.IsBoss))
        )
            return;
        // The division drops the remainder: a boss on floor 2 × Band is announced with the number
        // 2.
        _MapLevelText.Text = run.IsBoss
            ? LanguageManager.GetText("Txt_MapStart_Boss", run.Floor / TowerFloors.Band)
            : LanguageManager.GetText("Txt_MapStart_Floor", run.Floor);
    }

    protected override void OnCreate()
    {
        // Take(1) keeps a second click from starting the fades again.
        if (_TutorialOkButton is not null)
            Listen(_TutorialOkButton.ClickEvent.Take(1), _ => StartSequence(DismissTutorial()));
        Listen(_TestGrpOkButton.ClickEvent, _ => IsTestTowerButtonClick = true);
        // Once a tower is begun, its introduction offers no way back while it fades.
        Listen(
            Observable.Merge(_TestGrpOkButton.ClickEvent, _TutorialOkButton?.ClickEvent ?? Observable.Empty<string>()),
            _ => BackButtons.ToList().ForEach(back => back.Usable(false))
        );
        Listen(AfterFrames, _ => UpdateNextFloorText());
    }

    protected override void OnEnable()
    {
        if (_TowerData.Data is not { } run)
            return;

        bool isIntroduction = run.TowerMode is EnumTowerMode.Tutorial or EnumTowerMode.TestTower;
        _MapLevelText.Owner.SetActive(!isIntroduction);
        _LoadingIcons.SetActive(!isIntroduction);
        _TutorialObject.SetActive(run.TowerMode == EnumTowerMode.Tutorial);
        _TestTowerGrp.SetActive(run.TowerMode == EnumTowerMode.TestTower);
        // The time left is read once, on enabling, and does not count down here.
        if (run.TowerMode == EnumTowerMode.Minutes)
            _MapLevelText.Text = LanguageManager.GetText("Txt_MapStart_TimeLeft", TimeAttack.Clock(run.Timer));
    }

    /// <summary>
    /// The tutorial's own panel fades first, and its callback starts the window's fade. At 1.5
    /// seconds each, TutorialFadeEnd turns true about three seconds after the click.
    /// </summary>
    Steps DismissTutorial()
    {
        _TutorialFadePanel.Owner.SetActive(true);
        yield return Wait.Frame;
        _TutorialFadePanel.FadeOut(TutorialFadeSeconds, UncoverTutorial);
    }

    void UncoverTutorial()
    {
        // The tutorial is switched off between the two fades, so the second one no longer has it
        // on show.
        _TutorialObject.SetActive(false);
        Owner.Require<FadePanel>().FadeIn(TutorialFadeSeconds, () => TutorialFadeEnd = true);
    }
}
