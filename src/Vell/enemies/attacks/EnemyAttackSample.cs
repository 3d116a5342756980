namespace Vell;

/// <summary>The plain enemy shot. It is armed from the start, for spawners that set no numbers.</summary>
public class EnemyAttackSample : EnemyAttackBase
{
    public EnemyAttackSample() => (AttackPoint, Speed) = (2, 10);

    protected override void AwakeFunction()
    {
        if (_SystemData.Settings.Quality < EnumQualitySetting.High)
            Owner.GetInChildren<MeshRenderer>()?.Shadows = ShadowMode.Off;
        base.AwakeFunction();
    }
}
