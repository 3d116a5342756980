namespace Vell;

/// <summary>A wave that rolls through everything until its life time is over.</summary>
public sealed class ShockWave : EnemyAttackBase
{
    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;
}
