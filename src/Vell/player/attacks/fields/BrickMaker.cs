/*
 * Places itself on start and from then on reacts only to attacks that enter its trigger, counting
 * each in Stop and ending at the tenth.
 */
namespace Vell;

/// <summary>A block set down just ahead, which stops attacks like a wall until ten have struck it.</summary>
public sealed class BrickMaker : AttackBase
{
    const int HitsToBreak = 10;

    [Inject(Optional = true)]
    readonly WallBreakEffect.Factory? _BreakEffect = null;

    public int HitCount { get; private set; }

    public void Break(EnumObjectDestroyCall call) => ObjectDestroy(call);

    public override void BounceBullet(SceneObject hitObject) { }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    /// <summary>
    /// Without an injected factory the whole assignment is skipped, and the block goes without an
    /// effect.
    /// </summary>
    protected override void OnEnding(EnumObjectDestroyCall call) =>
        _BreakEffect?.Create().Transform.Position = Transform.Position;

    protected override void AwakeFunction() { }

    protected override void MonitoringRange() { }

    protected override void OnStart()
    {
        Transform.Position = _StartPosition.Flat + Transform.Forward;
        Listen(
            this.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack)),
            other => Stop(other.Owner.Get<AttackBase>())
        );
    }

    void Stop(AttackBase? attack)
    {
        // A reflecting attack neither stops here nor wears the block down.
        if (attack is null or ReflectAttack)
            return;
        // A piercing attack flies on, but still counts as a hit below.
        if (!attack.IsPierceWall)
            attack.ObjectDestroy(EnumObjectDestroyCall.Wall);
        if (++HitCount >= HitsToBreak)
            End();
    }
}
