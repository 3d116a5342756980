namespace Vell;

/// <summary>Ground that swallows the attacks that hit it.</summary>
public sealed class FloorBase : DisposeBase
{
    protected override void OnCreate() =>
        this
            .AttackEnters.Where(attack => !attack.IsPierceFloor)
            .Subscribe(attack => attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Floor))
            .AddTo(DisposeItems);
}
