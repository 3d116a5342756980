/*
 * Runs the practice floor of the tutorial: officer's lines to page through, a practice clock, then
 * a boost exercise. SetUpTutorialHud wires the buttons and shows the current line, TutorialStart
 * builds the map and opens the floor, and CountPracticeDown lowers the clock on frames where
 * IsPractising holds. At zero StartBoostPractice takes over, and the loss of the boost target
 * leads to FinishBoostPractice. The floor's trigger hands over to the movie. The line index and
 * the timer are the state these steps share.
 */
namespace Vell;

// The tutorial tower: the officer's lesson, the practice clock and the boost practice.
public partial class GameMain
{
    public const int OfficerLines = 13;
    public const int LineOpenItems = 12;

    const int FirstLine = 1;
    const int LastLessonLine = 10;
    const int LineTargetDestroyed = 11;
    const int LineAttackTarget = 13;
    const float PracticeSeconds = 300;
    const float PracticeSecondsAfterLesson = 10;
    const int PracticeBoostCores = 20;

    int _TutorialSerifIndex = FirstLine;
    float _TutorialTimer;
    /// <summary>
    /// Set when the clock has run out. It stops the counting, so the boost practice starts a single
    /// time.
    /// </summary>
    bool _TutorialEnd;
    bool _DispTutorialSerifButton;

    /// <summary>Objects that are shown with one of the officer's lines and hidden with every other.</summary>
    public readonly record struct ObjectActiveIndexData(int Index, SceneObject[] Objects);

    public int TutorialSerifIndex => _TutorialSerifIndex;

    /// <summary>
    /// The map must have been built before this is used; the ! only silences the compiler.
    /// </summary>
    TutorialFloorManager TutorialFloor => _MapGenerator.TutorialManager!;

    bool IsAskedToOpenItems => IsTutorial && _TutorialSerifIndex == LineOpenItems;

    public static string OfficerLineKey(int line) => $"Txt_Tutorial_Officer{line:D2}";

    void SetUpTutorialHud()
    {
        foreach (var widget in _TutorialOffUi)
            widget.SetActive(false);
        _TutorialOnUi.SetActive(true);
        _TutorialTimer = PracticeSeconds;
        DispTutorialTime();
        DispTutorialSerif(_TutorialSerifIndex);

        Listen(AfterFrames, _ => ArrangeLineButtons());
        Listen(_TutorialSerifNextButton.ClickEvent, _ => TurnLesson(+1));
        Listen(_TutorialSerifPrevButton.ClickEvent, _ => TurnLesson(-1));
    }

    void TurnLesson(int lines) => DispTutorialSerif(Math.Clamp(_TutorialSerifIndex + lines, FirstLine, LastLessonLine));

    void ArrangeLineButtons()
    {
        bool isLessonOver = _TutorialSerifIndex >= LastLessonLine;
        bool mayTurn = _DispTutorialSerifButton && !isLessonOver;
        _TutorialSerifNextButton.Owner.SetActive(mayTurn);
        _TutorialSerifPrevButton.Owner.SetActive(mayTurn && _TutorialSerifIndex > FirstLine);
        if (!_DispTutorialSerifButton)
            return;

        _PlayerController.ChangeAimModeLock(false);
        // Runs every frame but can only shorten the clock: 240 seconds left become 10, while 7
        // stay 7.
        if (isLessonOver)
            _TutorialTimer = MathF.Min(_TutorialTimer, PracticeSecondsAfterLesson);
    }

    public void DispTutorialSerif(int index)
    {
        _TutorialSerifIndex = index;
        _TutorialOfferText.Text = LanguageManager.GetText(OfficerLineKey(index));
        foreach (var (line, objects) in _TutorialSerifActiveObjects)
        {
            foreach (var shown in objects)
                shown.SetActive(line == index);
        }
    }

    public void DispTutorialTime()
    {
        // 299.6 seconds are cut to 299 and split into 4 minutes and 59 seconds; Thousandths gets
        // the uncut value.
        var (minutes, seconds) = Math.DivRem((int)_TutorialTimer, 60);
        _TutorialTimeText.Text = LanguageManager.GetText(
            "Txt_Tutorial_Timer",
            minutes,
            seconds,
            Thousandths(_TutorialTimer)
        );
    }

    void TutorialStart()
    {
        ShowStartWindow();
        // A first tutorial was begun from the title; any later one from the guides.
        LeaveOnBack(_SystemData.EndedTutorial ? MenuScenes.Tutorial : MenuScenes.Title);
        StartSequence(TutorialMapGenerateCoroutine());
    }

    Steps TutorialMapGenerateCoroutine()
    {
        yield return Wait.For(Build(_MapGenerator.TutorialMapGenerateCoroutine()));
        var start = _MapGenerator.GetTutorialMapStartPosition();
        yield return Wait.Frame;

        ShutTutorialMap();
        Listen(TutorialFloor.TriggerEvent.Take(1), _ => StartTutorialMovie());
        Listen(TutorialFloor.BoostTargetDestroyEvent, _ => FinishBoostPractice());
        HideMachineAt(start);
        yield return Wait.Frame;

        yield return Wait.For(ShowAsWireFrame(ActiveFloor));
        _Camera.MoveStartPosition();
        yield return Wait.Until(() => _MapStartWindow.TutorialFadeEnd);
        yield return Wait.For(TutorialMapStart(start));
        _MapStartWindow.Owner.SetActive(false);
    }

    Steps TutorialMapStart(Vector3 start)
    {
        SaveRun();
        HideMachineAt(start);
        yield return Wait.For(TutorailMapStartCoroutine());
        // The clock is hooked up only after the floor has opened, so that the wire frame and the
        // start window cost no practice time.
        Listen(Frames.Where(_ => IsPractising), _ => CountPracticeDown());
        StartSequence(SceneLoader.LoadAddScene(MovieScene, false));
    }

    Steps TutorailMapStartCoroutine() => OpenOnlyFloor();

    bool IsPractising =>
        _PlayerBase is not null && !_TutorialEnd && !_GameData.IsMoveFrieze && !_GameData.IsDispStopWindow;

    void ShutTutorialMap()
    {
        TutorialFloor.ChangeGateActive(true);
        TutorialFloor.ChangeTriggerActive(false);
        TutorialFloor.ChangeGoalActive(false);
    }

    void CountPracticeDown()
    {
        // Held at exactly 0, which the test below relies on: 0.01 less a frame of 0.016 would
        // otherwise skip past it.
        _TutorialTimer = MathF.Max(_TutorialTimer - Time.UnscaledDelta, 0);
        if (_TutorialTimer == 0)
            StartBoostPractice();
        DispTutorialTime();
    }

    void StartBoostPractice()
    {
        _TutorialEnd = true;
        TutorialFloor.ActivateBoostTarget();
        GetItem(EnumItemId.BoostCore, null, PracticeBoostCores);
        DispTutorialSerif(LineOpenItems);
        TutorialFloor.StopGenerate();
        _PlayerController.OffAimMode(true);
        LockWeapons(true);
    }

    void HideItemButtonHint() =>
        _TutorialSerifActiveObjects.First(row => row.Index == LineOpenItems).Objects[1].SetActive(false);

    void AskToAttackTarget()
    {
        DispTutorialSerif(LineAttackTarget);
        LockWeapons(false);
    }

    void FinishBoostPractice()
    {
        DispTutorialSerif(LineTargetDestroyed);
        _BoostTime = 0;
    }

    static void LockWeapons(bool locked)
    {
        CommonEvents.TowerUIEvents.TriggerAmmoButtonLock(locked);
        CommonEvents.TowerUIEvents.TriggerAttackButtonLock(locked);
    }
}
