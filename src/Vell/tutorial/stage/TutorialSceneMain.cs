/*
 * Drives the practice stage as a state machine whose steps follow the order of
 * EnumTutorialSequence. NextTutorialSequence ends the running step and sets up the next; it is
 * called from OnStart, by the map triggers, by the countdown, at the end of the boss camera's pan
 * and after the battle's wait. IsOperation tells TutorialPlayerController whether the user may
 * steer. After the battle step the screen fades, the tutorial is saved as finished and the hub
 * opens.
 */
namespace Vell;

/// <summary>Leads through the separate practice stage: walking in, six seconds of driving, the way back, and the boss.</summary>
public sealed class TutorialSceneMain : DisposeBase
{
    const float WalkingPace = 0.25f;
    const float PracticeMinutes = 0.1f;
    const float WarningSeconds = 3;
    const float BattleSeconds = 10;
    const float FadeSeconds = 0.1f;
    const int CountdownLength = 7;

    [Inject]
    TutorialPlayer Player = null!;

    DateTimeOffset EndTime;
    /// <summary>
    /// The per-frame work of the current step, if it has some; replaced or dropped at each change
    /// of step.
    /// </summary>
    IDisposable? TutorialSequenceStream;

    /// <summary>
    /// The order matters: NextTutorialSequence moves on by adding one.
    /// </summary>
    public enum EnumTutorialSequence
    {
        None,
        Start,
        OperateTutorial,
        Return,
        BossEntry,
        BossBattle,
    }

    public required UiText TutorialText { get; init; }
    public required UiText TimerText { get; init; }
    public required SceneObject WarningImage { get; init; }
    public required SceneObject TutorialTarget { get; init; }
    public required SceneObject TutorialBoss { get; init; }
    public required MapTriggerBase StartTrigger { get; init; }
    public required MapTriggerBase ReturnTrigger { get; init; }
    public required FadePanel FadePanel { get; init; }
    public required SceneObject MainCamera { get; init; }
    public required BossCameraController BossCamera { get; init; }

    public bool IsOperation { get; private set; }
    public EnumTutorialSequence TutorialSequence { get; private set; }

    /// <summary>
    /// Cuts the text to seven characters: 5.432 seconds give 0:05:432 and show as 0:05:43. The
    /// shortest text has exactly seven, so the cut can't run past its end.
    /// </summary>
    public static string Countdown(TimeSpan left) =>
        $"{left.Minutes}:{left.Seconds:D2}:{left.Milliseconds:D2}"[..CountdownLength];

    public void NextTutorialSequence()
    {
        // Done first, so that the walk or the countdown of the last step can't run on into the
        // next.
        TutorialSequenceStream?.Dispose();
        // The battle is the last step, so instead of counting on, this call leaves the stage.
        if (TutorialSequence == EnumTutorialSequence.BossBattle)
        {
            FadePanel.Owner.SetActive(true);
            FadePanel.FadeOut(FadeSeconds, FadeCallback);
            return;
        }
        switch (++TutorialSequence)
        {
            case EnumTutorialSequence.Start:
                // The machine walks by itself, as IsOperation is still false, until it enters the
                // start trigger.
                TutorialSequenceStream = Frames.Subscribe(_ => Player.Move(Player.Transform.Forward * WalkingPace));
                Player.IsMove = true;
                break;
            case EnumTutorialSequence.OperateTutorial:
                StartTrigger.Owner.SetActive(false);
                Instruct("Txt_Tutorial01", maySteer: true);
                EndTime = Time.Now.AddMinutes(PracticeMinutes);
                TutorialSequenceStream = Frames.Subscribe(_ => CountDown());
                break;
            case EnumTutorialSequence.Return:
                // Switched on only now, so that driving through it during practice doesn't count.
                // Steering stays allowed, since the player has to drive there.
                ReturnTrigger.Owner.SetActive(true);
                TutorialText.Text = LanguageManager.GetText("Txt_Tutorial03");
                break;
            case EnumTutorialSequence.BossEntry:
                ReturnTrigger.Owner.SetActive(false);
                Instruct("Txt_Tutorial04", maySteer: false);
                StartSequence(BringInBoss());
                break;
            case EnumTutorialSequence.BossBattle:
                IsOperation = true;
                WatchBoss(false);
                StartSequence(TempCoroutine());
                break;
        }
    }

    /// <summary>
    /// Entries during other steps are ignored, so a trigger can't skip the countdown or the boss's
    /// entry.
    /// </summary>
    public void MapTrigger()
    {
        if (TutorialSequence is EnumTutorialSequence.Start or EnumTutorialSequence.Return)
            NextTutorialSequence();
    }

    protected override void OnCreate() =>
        Listen(
            StartTrigger
                .TriggerEnters.Merge(ReturnTrigger.TriggerEnters)
                .Where(other => other.Owner.HasTag(Tags.Player)),
            MapTrigger
        );

    protected override void OnStart() => NextTutorialSequence();

    protected override void OnDestroyFunction() => TutorialSequenceStream?.Dispose();

    /// <summary>
    /// Clearing the vector as well as IsMove matters: a drag sets IsMove before Steer has a
    /// direction, and the old walking vector would otherwise push the machine.
    /// </summary>
    void Instruct(string key, bool maySteer)
    {
        (TutorialText.Text, IsOperation, Player.IsMove) = (LanguageManager.GetText(key), maySteer, false);
        Player.Move(Vector3.Zero);
    }

    void CountDown()
    {
        // Stops at zero, so the text shows no negative time and the test below is sure to match.
        var left = EndTime > Time.Now ? EndTime - Time.Now : TimeSpan.Zero;
        TimerText.Text = LanguageManager.GetText("Txt_Tutorial02", Countdown(left));
        if (left == TimeSpan.Zero)
            NextTutorialSequence();
    }

    Steps BringInBoss()
    {
        yield return Wait.Frame;
        WarningImage.SetActive(true);
        // The warning stands for three seconds before the target gives way to the boss.
        yield return Wait.Seconds(WarningSeconds);
        TutorialTarget.SetActive(false);
        TutorialBoss.SetActive(true);
        yield return Wait.Frame;
        WarningImage.SetActive(false);
        WatchBoss(true);
        // The battle step begins when the pan is over, as the camera calls this back at its end.
        BossCamera.PanUp(NextTutorialSequence);
    }

    /// <summary>
    /// Switches both cameras together so that one of them is active and the other not.
    /// </summary>
    void WatchBoss(bool watches)
    {
        MainCamera.SetActive(!watches);
        BossCamera.Owner.SetActive(watches);
    }

    /// <summary>
    /// The battle step ends after ten seconds, whatever has happened in the fight.
    /// </summary>
    Steps TempCoroutine()
    {
        yield return Wait.Seconds(BattleSeconds);
        NextTutorialSequence();
    }

    void FadeCallback()
    {
        var system = SystemData.GetInstance();
        // Set and saved before the hub is opened, so the hub finds the tutorial marked as ended.
        system.EndedTutorial = true;
        system.Save();
        this.GoTo(MenuScenes.Hub);
    }
}
