namespace Vell;

/// <summary>Ground that swallows the attacks that hit it.</summary>
public sealed class FloorBase : DisposeBase
{
    protected override void OnCreate() =>
        Listen(
            this.AttackEnters.Where(attack => !attack.IsPierceFloor),
            attack => attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Floor)
        );
}
