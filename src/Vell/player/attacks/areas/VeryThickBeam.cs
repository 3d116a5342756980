namespace Vell;

/// <summary>A beam that stands where it was fired until its life time is over.</summary>
public sealed class VeryThickBeam : EnemyAttackBase
{
    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void AwakeFunction() { }
}
