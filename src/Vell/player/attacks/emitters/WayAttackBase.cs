namespace Vell;

/// <summary>Arms the shots that its template holds as children. They end with it.</summary>
public sealed class WayAttackBase : AttackBase
{
    protected override void AwakeFunction() { }

    protected override void OnStart()
    {
        foreach (var child in Owner.Children)
            child.Get<AttackBase>()?.ArmLike(this);
    }
}
