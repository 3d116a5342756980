/*
 * Sets out the rules by which the bird roams and attacks, all registered once in BeginFight.
 * IsAttackUpdateStream is true while no burst, middle attack, jump or dash is under way; roaming,
 * lone missiles and the choice of a new attack wait for it. An attack once begun runs under its
 * own flag instead, as it makes the bird unfree itself. StopFighting then ends the guns, the jump
 * and the dash, each through its own method.
 */
namespace Vell;

/// <summary>A running bird of a machine. It roams at random, and lets nobody stay either close or far.</summary>
public sealed partial class MetalOstrich : BossEnemyBase
{
    const string Motion_Back = "MoveBack";
    const string Motion_TurnL = "TurnL";
    const float NearRange = 3;
    const float MiddleRange = 6;
    const float FillAssistTime = 25;
    const float TurnDegreesPerSecond = 45;
    const float ShortestFirstAction = 1.5f;
    const float ShortestAction = .5f;
    const float LongestAction = 3;
    const float CrushRadius = 2.5f;
    const int JumpPercent = 40;

    readonly ActTimer _NormalActionTimer = new();
    readonly ActTimer _AssistFillTimer = new();
    EnumNormalAction _NormalAction;
    float _NormalChangeTime;

    public enum EnumNormalAction
    {
        Accel,
        Back,
        Left,
        Right,
    }

    /// <summary>Glow at the launcher and at the gun shortly before they fire.</summary>
    public required SceneObject MissileCue { get; init; }
    public required SceneObject GunCue { get; init; }

    protected override bool KeepsAssistsReady => true;

    bool IsAttackUpdateStream => IsFighting && !_IsCooldown && !_IsJump && !_IsAttack && !_IsDash;

    protected override void BeginFight()
    {
        NormalAlgorithm();
        AttackAlgorithm();
        ShowAssists();
    }

    protected override void StopFighting()
    {
        base.StopFighting();
        StopGuns();
        StopJump();
        StopDash();
    }

    protected override void OnDestroyFunction()
    {
        base.OnDestroyFunction();
        // The missile and jump streams live in fields of their own and are not added to
        // _BossStreams here, so they are stopped by name.
        Stop(ref _MissileStream);
        Stop(ref _JumpStream);
    }

    protected override Vector3 DrawAssistSpot() => DrawDistantAssistSpot();

    void NormalAlgorithm()
    {
        // Has to come before Roam first runs, as it sets the time for which the first action
        // holds: 1.5 to 3 seconds, against .5 to 3 for later ones.
        DrawAction(ShortestFirstAction);
        During(() => IsAttackUpdateStream, Roam);
        Every(FillAssistTime, _AssistFillTimer, () => IsFighting, () => RefillAssists(active: true));
    }

    void AttackAlgorithm()
    {
        Every(AutoMaxTime, _AutoTimer, () => IsAttackUpdateStream, FireAutoMissile);
        // One call is enough: RunBurst then raises _IsAttack, which closes this rule until
        // EndBurst.
        During(() => IsFreeIn(Band.Near), BeginBurst);
        During(() => IsFighting && _NearAttack is not null, RunBurst);
        Every(MiddleMaxTime, _MiddleTimer, () => IsFreeIn(Band.Middle), AttackAtMiddle);
        During(() => IsFighting && _IsMiddleAttack1, FireGatlingAhead);
        During(() => IsFreeIn(Band.Afar), CloseIn);
        // The null test matters, because RunDash reads the post without checking and there is none
        // while the next spot is being searched.
        During(() => IsFighting && _IsDash && _DashTargetObject is not null, RunDash);
        During(CheckBreakWall, () => BreakObstacles(Transform.Position, CrushRadius));
        _BossStreams.Add(this.CollisionEnters.Subscribe(NoteLanding));
        _BossStreams.Add(this.TriggerStays.Subscribe(NoteDashTarget));
        Foretell(MissileCue, () => IsAttackUpdateStream && IsAboutTo(_AutoTimer, AutoMaxTime));
        Foretell(
            GunCue,
            () => _IsDash || IsBurstAboutToEnd || (IsFreeIn(Band.Middle) && IsAboutTo(_MiddleTimer, MiddleMaxTime))
        );
    }

    bool IsFreeIn(Band band) => IsAttackUpdateStream && PlayerBand(NearRange, MiddleRange) == band;

    /// <summary>
    /// These are the moves that can drive the bird into a wall: the run, the leap and the backward
    /// retreat of a burst.
    /// </summary>
    bool CheckBreakWall() => IsFighting && (_IsDash || _IsJump || IsBurstFiring);

    void DrawAction(float shortest)
    {
        _NormalAction = Lottery.DetermineFromEnum<EnumNormalAction>();
        _NormalChangeTime = Rng.Range(shortest, LongestAction);
    }

    void Roam()
    {
        if (_NormalActionTimer.Reaches(_NormalChangeTime))
            DrawAction(ShortestAction);
        switch (_NormalAction)
        {
            case EnumNormalAction.Accel:
                Walk(Forward, Speed);
                break;
            case EnumNormalAction.Back:
                CrossFade(Motion_Back);
                Advance(-Speed);
                break;
            // Left and Right share this case and differ by sign alone. At a physics step of .02
            // seconds the bird turns .9 degrees a step.
            default:
                var side = _NormalAction == EnumNormalAction.Left ? -1 : 1;
                CrossFade(Motion_TurnL);
                Transform.LookAlong(Forward.Yawed(side * TurnDegreesPerSecond * Time.PhysicsDelta));
                break;
        }
    }

    /// <summary>
    /// Both choices raise their flag at once, which shuts the afar rule, so the lot is drawn once
    /// for each approach: 40 in 100 for the jump, otherwise the dash.
    /// </summary>
    void CloseIn()
    {
        if (Lottery.DetectFromPercent(JumpPercent))
            JumpSequence();
        else
            DashSequence();
    }
}
