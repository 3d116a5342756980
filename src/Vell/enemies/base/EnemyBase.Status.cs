/*
 * Changes an enemy's state from outside the hit path. Most methods only set a flag or a number
 * that rules elsewhere act on: _IsPrey closes the update gate, _IsGravity stops new attacks, and
 * WatchPredatorAndBarrier undoes the state of prey after the frame. HP cuts are worked out from
 * _BackupMaxHp, which therefore has to keep the table's value.
 */
namespace Vell;

// What others do to an enemy besides hitting it: freezing, eating, pulling, healing, cutting it down to size.
public partial class EnemyBase
{
    const int DeepestCutPercent = 80;
    const float GravitationReach = 4;
    const float GravitationPull = 5;

    [Inject(Optional = true)]
    protected RecoverEffect.Factory? _RecoverEffectFactory;

    protected EnemyBase? _Predator;
    protected bool _IsPrey;
    protected bool _IsGravity;
    protected int _DropHpPercent;
    protected int _DropSpawnPercent;
    protected IDisposable? _UpdateFriezeStream;

    /// <summary>An illusion never attacks, and vanishes at the first touch. Set it before the first frame.</summary>
    public bool IsHallucination { get; set; }

    /// <summary>Closes the update gate for a time. The gate is judged anew in every frame all the same.</summary>
    public virtual void UpdateFrieze(float seconds)
    {
        // Time is counted in physics steps, and a new call replaces the running one, even a longer
        // one: 3 seconds followed at once by 1 end after 1.
        var held = new ActTimer();
        _IsUpdate = false;
        Replace(ref _UpdateFriezeStream, StepsWhile(() => held.Seconds < seconds, Hold));

        void Hold()
        {
            held.Tick();
            _IsUpdate |= held.Seconds >= seconds;
        }
    }

    public virtual void ChangePrey(EnemyBase predator)
    {
        (_Predator, _IsPrey) = (predator, true);
        // Without its collider the prey meets no attacks while it is held.
        _Collider?.Enabled = false;
    }

    /// <summary>
    /// Only forgets the predator. WatchPredatorAndBarrier then clears _IsPrey and gives the
    /// collider back.
    /// </summary>
    public virtual void ReleasePrey() => _Predator = null;

    /// <summary>An end that counts for nothing.</summary>
    public virtual void Eaten()
    {
        if (IsDestroy)
            return;
        // Deth is still raised, but score, floor count, explosion and drop are all left out.
        BeginDying();
        Owner.Destroy();
    }

    public virtual void InGravityField(Vector3 pull)
    {
        _IsGravity = true;
        Velocity += pull;
    }

    public virtual void OutGravityField() => _IsGravity = false;

    public void HealInPoint(float point)
    {
        Attach(_RecoverEffectFactory, Transform.Position + Vector3.Up * BodyHeight);
        _Hp = MathF.Min(_Hp + point, _MaxHp);
    }

    /// <summary>
    /// A share of the maximum as already cut, not of the table's HP.
    /// </summary>
    public void HealInPercent(float percent) => HealInPoint(percent / 100 * _MaxHp);

    public void HealAll() => _Hp = _MaxHp;

    public virtual void DropHp(int percent) => CutHp(percent, DeepestCutPercent);

    public virtual void DropSpawn(int percent) =>
        _DropSpawnPercent = Math.Min(_DropSpawnPercent + percent, DeepestCutPercent);

    /// <summary>Cuts add up, and are taken from the table's HP.</summary>
    protected void CutHp(int percent, int deepestCut)
    {
        // Percentages are summed before they are applied: with 200 HP in the table, two cuts of 30
        // leave 80, and a third stops at 80 percent and leaves 40 under DropHp's limit. An enemy
        // already below the new maximum loses nothing.
        _DropHpPercent = Math.Min(_DropHpPercent + percent, deepestCut);
        _MaxHp = _BackupMaxHp * (100 - _DropHpPercent) / 100;
        _Hp = MathF.Min(_Hp, _MaxHp);
    }

    protected virtual void SetHallucination()
    {
        ShowGauge(false);
        var touches = this.TriggerEnters.Merge(this.CollisionEnters.Select(collision => collision.Other));
        // Goes without BeginDying, so an illusion's end raises no Deth and earns nothing.
        Listen(touches.Where(other => other.Owner.Layer == Layers.Player), _ => Owner.Destroy());
    }

    void FallTowardsGravitation()
    {
        // Spares the collider search in each physics step when no gravitation is open nearby.
        if (!Gravitation.IsOpenNear(Transform.Position, GravitationReach))
            return;
        foreach (var other in CollidersWithin(Transform.Position, GravitationReach))
            if (other.Owner.HasTag(Tags.Gravitation) && other.Owner.Get<Gravitation>() is { IsActive: true })
                Velocity += (other.Transform.Position - Transform.Position).Flat.Normalized * GravitationPull;
    }

    void WatchPredatorAndBarrier()
    {
        if (_IsPrey && !_Predator.IsAlive())
        {
            _IsPrey = false;
            _Collider?.Enabled = true;
        }
        if (_IsBarrier && !_BarrierSource.IsAlive())
            BreakBarrier();
    }

    T? Attach<T>(TemplateFactory<T>? factory, Vector3 position)
        where T : Component
    {
        // Gives null when no factory was injected, so callers must allow for a missing effect.
        var effect = factory?.Create();
        effect?.Transform.Position = position;
        effect?.Owner.SetParent(Owner);
        return effect;
    }
}
