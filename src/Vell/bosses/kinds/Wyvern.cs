/*
 * Runs the fight of a boss that stands its ground and takes off on a timer. BeginFight sets up the
 * standing watch, both flights, the ground attacks, the throat glow and the assists. StandWatch
 * repeats while IsAttackUpdateStream holds, and starts an attack flight once _AutoTimer reaches
 * AutoMaxTime. The flight flags close that gate, so the two do not overlap, and StopFighting puts
 * flags and sequences back for the next fight.
 */
namespace Vell;

/// <summary>A dragon that never walks: it stands and fights by distance, and takes to the air to close in.</summary>
public partial class Wyvern : BossEnemyBase
{
    const float NearRange = 3;
    const float MiddleRange = 6;
    const float AutoMaxTime = 20;
    const float FillAssistTime = 20;

    readonly ActTimer _AutoTimer = new();
    readonly ActTimer _AssistFillTimer = new();

    public Template _AutoAttackPrefab { get; set; } = null!;
    public List<ProximityAttackBase> _TailAttacks { get; set; } = [];
    public Template _PalsyAttackPrefab { get; set; } = null!;
    public Template _HomingAttackPrefab { get; set; } = null!;
    public Template _AfarPalsyAttackPrefab { get; set; } = null!;
    public Template _SpHomingPrefab { get; set; } = null!;

    /// <summary>The glow in its throat before it spits.</summary>
    public SceneObject BreathCue { get; set; } = null!;

    protected override bool KeepsAssistsReady => true;

    protected bool IsAttackUpdateStream => IsFighting && !_IsFly && !_IsAfarFly && !_IsAttack && DecidesByItself;

    protected override void AwakeFunction()
    {
        base.AwakeFunction();
        LetTailHitOnce();
        _DebugActionDatas = [new("尻尾攻撃", AttackTail), new("飛行", StartFlySequence)];
        // Names are taken from the actions in order, so an index means the same entry in both
        // arrays.
        _DebugActionNames = Array.ConvertAll(_DebugActionDatas, action => action.Name);
    }

    protected override void StartFunction()
    {
        base.StartFunction();
        // Follows the base start, so a _Power set there is the one the boxes receive.
        _TailAttacks.ForEach(box => box.AttackPoint = _Power);
    }

    /// <summary>The last kind of assist is any ordinary enemy.</summary>
    protected override Steps LoadAssistEnemyObject()
    {
        // The pattern needs at least one entry; an empty list goes to the base unchanged.
        if (_AssistEnemyDatas is [.., var last])
        {
            var kind = (EnumEnemyId)Rng.Range((int)EnumEnemyId.Spidee, (int)EnumEnemyId.MobEnemyMax);
            _AssistEnemyDatas[^1] = last with { _AssistEnemyId = kind };
        }
        return base.LoadAssistEnemyObject();
    }

    protected override Vector3 DrawAssistSpot() => DrawDistantAssistSpot();

    protected override void BeginFight()
    {
        NormalAlgorithm();
        AttackAlgorithm();
        ShowAssists();
    }

    /// <summary>
    /// A flight flag left set would keep StandWatch shut out of the next fight.
    /// </summary>
    protected override void StopFighting()
    {
        base.StopFighting();
        (_FlySequence, _AfarFlySequence) = (EnumFlySequence.Takeoff, EnumAfarFlySequence.Takeoff);
        _IsFly = _IsAfarFly = _IsAutoAttack = false;
        _IsNearAttack = _IsMiddlePalsyAttack = _IsMiddlePalsyFire = _IsMiddleHomingAttack = false;
    }

    /// <summary>
    /// One hit switches off the whole tail, so a sweep that crosses several boxes hurts once. The
    /// boxes then stay off until they are enabled again.
    /// </summary>
    protected void LetTailHitOnce() =>
        _TailAttacks.ForEach(box => Listen(box.Hit, _ => _TailAttacks.ForEach(part => part.IsEnabled = false)));

    protected void NormalAlgorithm()
    {
        During(() => IsAttackUpdateStream, StandWatch);
        StateAttackFlight();
        // The condition is IsFighting, not the narrower gate above, so refills go on during
        // flights and attacks.
        Every(FillAssistTime, _AssistFillTimer, () => IsFighting, () => RefillAssists(active: true));
    }

    protected void AttackAlgorithm()
    {
        StateGroundAttacks();
        StatePursuitFlight();
        Foretell(BreathCue, () => IsDrawingBreath);
    }

    void StandWatch()
    {
        Halt();
        LookAtPlayer();
        CrossFade(IsDrawingBreath ? Motion_Inhale : Motion_Idle);
        if (_AutoTimer.Reaches(AutoMaxTime))
            StartAttackFlight();
    }
}
