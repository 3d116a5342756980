namespace Vell;

/// <summary>An attack that stays where it was fired, sends out shots with its own numbers, and ends with the last.</summary>
public abstract class ShotEmitter : AttackBase
{
    readonly List<AttackBase> _Bullets = [];

    protected int Emitted => _Bullets.Count;

    /// <summary>Whether every shot has been sent.</summary>
    protected virtual bool _GenerateEnd => true;

    protected sealed override void AwakeFunction() { }

    protected sealed override void OnStart()
    {
        BeginEmitting();
        AfterFrameWhen(() => _GenerateEnd && AreGone(_Bullets), End);
    }

    protected abstract void BeginEmitting();

    protected void Emit(Template shot, Quaternion rotation)
    {
        var attack = Of(shot.Instantiate(Transform.Position, rotation, Owner));
        attack.ArmLike(this);
        _Bullets.Add(attack);
    }
}
